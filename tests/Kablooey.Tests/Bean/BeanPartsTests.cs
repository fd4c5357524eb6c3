/*
 * Checks the whole catalogue of bean parts, so that a newly added part is covered without a new
 * test. One test wears each part in turn on a single bean and checks its icon and its effect: a
 * body changes the shape, a death plays and is recovered from, and anything else fills a slot
 * outside the body. The other checks how parts are spread over levels and events, and that IDs are
 * distinct.
 */
using Kablooey.Workbench;
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Tests;

public sealed class BeanPartsTests
{
    [Fact]
    public void EveryPartCanBeWornAndHasItsIcon()
    {
        using var play = Playtest.Bare();
        var bean = play.Stage.Child("Bean").Add(new BeanAppearance());
        foreach (var part in BeanParts.All)
        {
            // When the part is itself a body, the second entry overwrites the first, since index
            // initialisers assign and do not add.
            var state = new BeanState { AttireIDs = { [PartType.Body_Type] = "Body_Type_0001", [part.PartType] = part.ID } };
            bean.Dress(state);
            // The loaded resource is a function that builds the icon under the parent it is given,
            // so it is called at once with the stage.
            var icon = Resources.Load<Func<SceneObject, SceneObject>>(part.IconArtBundleName + part.Icon!.Name)!(play.Stage);
            Assert.Equal(new Vec2(2, 2), icon.Get<UiImage>().Sprite!.Size);

            if (part.PartType == PartType.Body_Type) Assert.Equal(part.AssetID, bean.Animation.Shape.Name);
            else if (part.PartType == PartType.Death_Animation) AssertDiesAndRecovers(play, bean, part);
            else Assert.True(Showing(bean).Any(slot => !BeanSlots.BelongsToBody(slot)), part.ID);
        }
    }

    [Fact]
    public void EveryLevelAndEveryEventBringsParts()
    {
        var atLevel = BeanParts.All.Where(part => !part.IsEventItem).CountBy(part => part.UnlockLevel).ToDictionary();
        // Covers level 1 up to the one before the trophy level. A level that brings no part has no
        // key, and the lookup then throws.
        Assert.All(Enumerable.Range(1, BeanParts.TrophyLevel - 1), level => Assert.InRange(atLevel[level], 2, 3));
        Assert.Equal((BeanParts.TrophyLevel, 1), (atLevel.Keys.Max(), atLevel[BeanParts.TrophyLevel]));
        Assert.All(EventThemes.All, theme => Assert.Equal(2, BeanParts.OfEvent(theme.Type).Count(part => part.IsEventItem)));
        Assert.Distinct(BeanParts.All.Select(part => part.ID));
        Assert.Distinct(BeanParts.All.Select(part => part.AssetID));
    }

    private static void AssertDiesAndRecovers(Playtest play, BeanAppearance bean, BeanPartData death)
    {
        bean.SetIdle();
        var alive = Showing(bean);
        var clip = bean.PlayAnimation(death.AssetID, loop: false)!;
        // The death's sound may be up to 0.6 seconds shorter or longer than its clip.
        Assert.InRange(Resources.Load<Sound>($"{death.ArtAssetBundleName}SFX_{death.ID}")!.Length, clip.Length - 0.6, clip.Length + 0.6);
        play.Wait(clip.Length + 0.1);
        Assert.True(Showing(bean).Any(slot => slot.Contains(BeanBones.Gag)), death.ID);

        bean.SetIdle();
        // Whatever the death showed or hid must be undone by idling, down to the list and order of
        // the slots on show.
        Assert.Equal(alive, Showing(bean));
        Assert.Equal(Mood.Normal, bean.Animation.Mood);
    }

    /// <summary>Leaves out the eyes, which may be blinking.</summary>
    private static string[] Showing(BeanAppearance bean) =>
    [
        .. from slot in bean.Animation.Slots
           where slot.IsShowing && slot.Bone.Matrix.GetDeterminant() != 0 && slot.Name != BeanSlots.MoodEyes
           select slot.Name,
    ];
}
