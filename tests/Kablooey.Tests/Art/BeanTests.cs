/*
 * Checks the Bean character: its art, its faces, its grip and its memory use. Each test gets its
 * own instance of the class, and so its own Playtest, which Dispose closes. Drawing problems
 * aren't thrown but collected in the playtest's Errors, so the drawing test looks there at the
 * end.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class BeanTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void EveryMemberClipAndMoodCanBeDrawn()
    {
        var beans = Cast.All.Select(member => _play.Stage.Child(member.Name).Add(new Bean(member))).ToList();
        foreach (var (member, bean) in Cast.All.Zip(beans))
        {
            // An outfit atlas passes if at least one of the bean's slots finds a sprite in it; an
            // atlas that matches no slot would never be seen.
            Assert.All(member.Outfit, atlas => Assert.Contains(bean.Slots, slot => atlas.Find(slot.Name) != null));
            bean.Object.Child("Icon").Add(new SpriteView(member.Icon));
        }
        // Clips are shared out over the beans, so one picture covers as many clips as there are
        // beans. The last group may be smaller, and Zip then leaves the remaining beans as they
        // are.
        foreach (var clips in beans[0].Data.Clips.All.Chunk(beans.Count))
        {
            foreach (var (clip, bean) in clips.Zip(beans)) bean.Play(clip.Name);
            _play.Wait(0.1);
            _play.Picture(160, 90).Dispose();
        }
        foreach (var moods in Enum.GetValues<Mood>().Chunk(beans.Count))
        {
            foreach (var (mood, bean) in moods.Zip(beans)) bean.Mood = mood;
            _play.Picture(160, 90).Dispose();
        }
        Assert.Empty(_play.Errors);
    }

    [Fact]
    public void AClipsFaceLastsForTheClipUnlessAMoodIsSetWithIt()
    {
        var bean = _play.Stage.Child("Bean").Add(new Bean(Cast.Rukko));
        bean.Mood = Mood.Smug;
        // The step separates the mood from the clip. Without it Smug would count as set together
        // with "panic" and would win over the clip's own face, as Angry does below.
        _play.Step();
        bean.Play("panic");
        Assert.Equal(Mood.Scared, bean.Mood);
        bean.Play("walk");
        Assert.Equal(Mood.Smug, bean.Mood);

        bean.Mood = Mood.Angry;
        bean.Play("panic");
        _play.Wait(2);
        Assert.Equal(Mood.Angry, bean.Mood);
    }

    [Fact]
    public void AGrippingHandStaysOnItsObject()
    {
        var bean = _play.Stage.Child("Bean", (1, -2)).Add(new Bean(Cast.Jubbo));
        // The scale and the flip make sure that the hand's target is converted into the bean's own
        // space and back.
        bean.Object.SetScale(0.5f);
        (bean.FlipX, bean.GripR) = (true, _play.Stage.Child("Rope", (-1, 0)));
        _play.Step(3);
        Assert.True(Vec2.Distance(bean.HandR.XY, bean.GripR.XY) < 0.001f);
    }

    [Fact]
    public void ADancingBeanAllocatesNothing()
    {
        var bean = _play.Stage.Child("Bean").Add(new Bean(Cast.Mizzo));
        bean.Hold(Cast.Rukko.Icon).Play("Dance");
        bean.Mood = Mood.Dizzy;
        // The value is dropped on purpose: reading it here keeps whatever a first use sets up out
        // of the count below.
        _ = bean.HandR;
        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var i = 0; i < 300; i++) bean.Advance(Clock.RealDelta);
        }));
    }
}
