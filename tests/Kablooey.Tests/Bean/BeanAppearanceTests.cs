/*
 * Dresses a bean on a bare stage and reads its animation slots back to check art, fit, tint and
 * pose. xUnit builds the class anew for each test, so each starts with its own playtest, an
 * undressed bean and a clone of the default state. A test changes IDs in that state, calls Dress
 * to carry them over to the bean, and then looks at the slots. Where clips or sounds matter it
 * also moves the game's time on with Wait, because nothing plays between two plain calls.
 */
using System.Xml.Linq;
using Kablooey.Workbench;
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Tests;

public sealed class BeanAppearanceTests : IDisposable
{
    private const string Death = "Death_Faint";

    private readonly Playtest _play = Playtest.Bare();
    private readonly BeanAppearance _bean;
    private readonly BeanState _state;

    public BeanAppearanceTests()
    {
        _bean = _play.Stage.Child("Bean").Add(new BeanAppearance());
        // The tests write into this state, so they work on a clone and not on the default bean
        // that DataManager shares.
        _state = DataManager.Instance.DefaultBean.Clone()!;
    }

    /// <summary>
    /// The query runs again each time it is read, so the same property shows the slots as they are
    /// after the latest Dress. Names come in slot order, which the exact lists below rely on.
    /// </summary>
    private IEnumerable<string> Worn =>
        from slot in _bean.Animation.Slots where slot.Attachment != null && !BeanSlots.BelongsToBody(slot.Name) select slot.Name;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void PartsFillTheirSlotsFittedToTheBodyAndTinted()
    {
        _state.AttireIDs[PartType.Body_Type] = "Body_Type_0002";
        _state.AttireIDs[PartType.Hair] = "Hair_0001";
        _bean.Dress(_state);
        // The single hair part fills two slots, Hair and Hat. The other three names come from the
        // default bean's mouth and eyes.
        Assert.Equal(["Mouth", "Eyes", "Pupils", "Hair", "Hat"], Worn);

        var (hair, ink) = (_bean.Animation.Slot("Hair"), _bean.Animation.Slot("Hat"));
        var art = Assert.IsType<RegionAttachment>(hair.Attachment);
        Assert.Equal(BodyShape.Round.HatSize, art.Scale.X);
        // The art keeps its sprite's own width, so the fit to the body lies in the scale alone.
        Assert.Equal(art.Sprite.Size.X, art.Size!.Value.X, 0.001);
        // Only the Hair slot takes the hair colour. Hat, though filled by the same part, stays
        // white and so shows its art untinted.
        Assert.Equal((_bean.HairColor!.AttireColor, Color.White), (hair.Color, ink.Color));
        Assert.All(_bean.Animation.Slots.Where(slot => slot.Name.StartsWith("Skin_")),
            slot => Assert.Equal(_bean.SkinColor!.AttireColor, slot.Color));

        // "None" is an ID that takes the part off, and it has to empty both slots that the hair
        // had filled.
        _state.AttireIDs[PartType.Hair] = "None";
        _bean.Dress(_state);
        Assert.Equal(["Mouth", "Eyes", "Pupils"], Worn);
    }

    [Fact]
    public void DressedAgainAPartFitsTheBodyWornNowAndNotTheOneBefore()
    {
        // Puts the same bean into the given body, with the hair left as it is, and returns the
        // hair art that results.
        Attachment? HairOn(string body)
        {
            _state.AttireIDs[PartType.Body_Type] = body;
            _bean.Dress(_state);
            return _bean.Animation.Slot("Hair").Attachment;
        }

        _state.AttireIDs[PartType.Hair] = "Hair_0001";
        var (round, tall) = (HairOn("Body_Type_0002"), HairOn("Body_Type_0003"));
        Assert.Equal(BodyShape.Tall.HatSize, Assert.IsType<RegionAttachment>(tall).Scale.X);
        Assert.NotEqual(round, tall);
        // Going back to an earlier body must give the earlier fit again. Fitted art that was
        // remembered by part alone would return the wrong body's scale here.
        Assert.Equal(round, HairOn("Body_Type_0002"));
        Assert.Equal(tall, HairOn("Body_Type_0003"));
    }

    [Fact]
    public void DressedAgainInTheSameBodyMidDeathABeanStandsAsOneNewlyDressed()
    {
        // Gathers everything that decides how a bean looks, slots first and then their bones, into
        // one ordered list. Tuples compare by value, so two separate beans are equal when each
        // entry matches.
        static IEnumerable<object> Look(BeanAppearance bean) =>
        [
            .. bean.Animation.Slots.Select(slot => (slot.Name, slot.Attachment, slot.Color, slot.Hidden, slot.InFront, slot.IsShowing)),
            .. bean.Animation.Slots.Select(slot => (slot.Bone.Name, slot.Bone.Position, slot.Bone.Angle, slot.Bone.Scale)),
        ];

        _state.AttireIDs[PartType.Hair] = "Hair_0001";
        _bean.Dress(_state);
        _bean.PlayAnimation(Death, loop: false);
        // Half a second into the clip the death has had time to change the pose, which the next
        // Dress has to undo even though the body type stays the same.
        _play.Wait(0.5);
        _bean.Animation.Slot(BeanSlots.BodySkin).Hidden = true;

        _state.AttireIDs[PartType.Hair] = "Hair_0002";
        _bean.Dress(_state);
        // The yardstick is a second bean dressed from the same state. No time passes between the
        // two Dress calls and the comparison, so neither bean's animation can run ahead of the
        // other's.
        var fresh = _play.Stage.Child("Fresh").Add(new BeanAppearance());
        fresh.Dress(_state);
        Assert.Equal(Look(fresh), Look(_bean));
    }

    [Fact]
    public void AnUnknownBodyGivesTheDefaultAtFirstAndLaterKeepsTheLast()
    {
        // On a bean that has no body yet, an unknown body ID falls back to the default, and the
        // other parts are still put on.
        _state.AttireIDs[PartType.Body_Type] = "gone";
        _bean.Dress(_state);
        Assert.Equal(["Mouth", "Eyes", "Pupils"], Worn);

        _bean.SetBodyType("Body_Type_0003");
        // The state still says "gone". Now that a body is set, it stays Tall and this Dress puts
        // no parts on, so Worn is empty although the state names a mouth and eyes.
        _bean.Dress(_state);
        Assert.Equal(BodyShape.Tall, _bean.Animation.Shape);
        Assert.Empty(Worn);
    }

    [Fact]
    public void UnknownPartsAndColoursDoNotStopTheLoad()
    {
        _state.AttireIDs[PartType.Eyes] = "gone";
        _state.ColorIDs["Skin"] = "gone";
        _bean.Dress(_state);
        // Pupils goes together with Eyes: one unknown eye part leaves both slots empty, while the
        // mouth is still put on.
        Assert.Equal(["Mouth"], Worn);
        Assert.Equal(Color.White, _bean.Animation.Slot(BeanSlots.BodySkin).Color);
        Assert.Contains(_play.Logged, entry => entry.Message.Contains("Trying to load 'gone' for 'Eyes'"));
    }

    [Fact]
    public void AMeshSlotTakesNewArtAndKeepsItsShape()
    {
        _bean.Dress(_state);
        var slot = _bean.Animation.Slot(BeanSlots.BodySkin);
        var body = Assert.IsType<MeshAttachment>(slot.Attachment);
        // The id joins the atlas name, Plain, to the piece name, Skin_Body, which is how the atlas
        // finds art for the body slot. The rectangle differs from the usual body art, so points on
        // the art have to be worked out anew.
        const string Coats = """<svg><g id="Plain.Skin_Body"><rect x="-300" y="-800" width="600" height="800"/></g></svg>""";
        var sheet = new Sheet("Coats", () => XElement.Parse(Coats));
        _bean.SetSlotsToAtlas(new Atlas(sheet, "Plain"));

        var coat = Assert.IsType<MeshAttachment>(slot.Attachment);
        // Only the sprite changes. The attachment's name and the slot's skin tint have to survive
        // the swap.
        Assert.Equal((sheet["Plain.Skin_Body"], body.Name, _bean.SkinColor!.AttireColor), (coat.Sprite, coat.Name, slot.Color));
        Assert.Equal(body.Vertices, coat.Vertices);
        Assert.Equal(body.Triangles, coat.Triangles);
        Assert.All(Enumerable.Range(0, body.Vertices.Length), i => Assert.InRange((PlaceOnArt(body, i) - PlaceOnArt(coat, i)).Length, 0, 0.001));

        // Gives a vertex's place on the art as a fraction of the art's bounds, so that sprites of
        // different sizes can be compared. With Left -300 and Width 600, an X of 0 gives (0 + 300)
        // / 600 = 0.5.
        static Vec2 PlaceOnArt(MeshAttachment mesh, int vertex)
        {
            var (art, point) = (mesh.Sprite.PixelBounds, mesh.ArtPoints[vertex]);
            return ((point.X - art.Left) / art.Width, (point.Y - art.Bottom) / art.Height);
        }
    }

    [Fact]
    public void ALoaderKeepsOneBeanUnderEachKey()
    {
        var loader = _play.Stage.Add(new BeanLoader { BeanTemplate = parent => parent.Child("Loaded").Add(new BeanAppearance()) });
        var replaced = loader.InstantiateCharacter("hero", _state, _play.Stage, default, default);
        // The same key is used a second time, so this bean takes the place of the first, which
        // must no longer be alive at the end.
        var hero = loader.InstantiateCharacter("hero", _state, _play.Stage, (2, 1), default);
        _state.AttireIDs[PartType.Hair] = "Hair_0001";
        // A key that no bean was made under has to be passed over without an exception.
        loader.ChangeAppearance("nobody", _state);
        loader.ChangeAppearance("hero", _state);
        hero.Object.LocalPosition = default;
        // The hero was just moved to the origin. The reset has to bring it back to (2, 1), the
        // place given when it was made.
        loader.ResetCharacters();
        _play.Step(1);

        Assert.Equal(["hero"], loader.Keys);
        Assert.False(replaced.IsAlive());
        Assert.NotNull(hero.Animation.Slot("Hair").Attachment);
        Assert.Equal(new Vec2(2, 1), hero.Object.LocalPosition.XY);
    }

    [Fact]
    public void ADeathCompletesOnceAndFreezesUnlessItIsReplaced()
    {
        var completions = 0;
        _bean.Dress(_state);
        _bean.OnAnimationCompleted += _ => completions++;
        _bean.PlayAnimation(Death, loop: false);
        // Idle replaces the death before it ends, so three seconds later no completion may have
        // been counted.
        _bean.SetIdle();
        _play.Wait(3);
        Assert.Equal(0, completions);

        _bean.PlayAnimation(Death, loop: false);
        // Starting the death twice in a row must still complete once. The bean then stays frozen
        // on the last pose, with a time scale of 0.
        _bean.PlayAnimation(Death, loop: false);
        _play.Wait(3);
        Assert.Equal((1, 0, Mood.KnockedOut), (completions, _bean.Animation.TimeScale, _bean.Animation.Mood));

        // This handler goes back to idle from inside the completion event. The freeze must not be
        // applied after it, or the bean would stand still with a time scale of 0 while idle.
        _bean.OnAnimationCompleted += bean => bean.SetIdle();
        _bean.PlayAnimation(Death, loop: false);
        _play.Wait(3);
        Assert.Equal((1, Mood.Normal), (_bean.Animation.TimeScale, _bean.Animation.Mood));
    }

    [Fact]
    public void ASoundEventStopsTheDeathSound()
    {
        _bean.Animation.Clip("fizzle", 1, c => c.Event(0.1, "LoopSFX", "fizz").Event(0.2, "Other", "no"));
        _bean.AudioSource.Play(Resources.Load<Sound>("VeduzUDezu/Death_Animation/SFX_Death_Animation_0001"));
        _bean.PlayAnimation("fizzle", loop: false);
        Assert.True(_bean.AudioSource.IsPlaying);
        _play.Wait(0.2);
        // The LoopSFX event at 0.1 has stopped the death sound and left the source set to loop.
        Assert.Equal((false, true), (_bean.AudioSource.IsPlaying, _bean.AudioSource.Loop));
        // Only the value of the LoopSFX event is listed; "no" belongs to an event of another name.
        Assert.Equal(["fizz"], _bean.AudioForAnimation("fizzle"));
    }
}
