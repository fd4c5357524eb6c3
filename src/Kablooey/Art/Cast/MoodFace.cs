/*
 * Turns each mood into a fixed set of face attachments, drawn once when the class is first used
 * and then shared by all who ask for that mood. Draw picks the names of the parts, the constructor
 * has Art look them up under a prefix for each kind, and With adds a mark that moves round the
 * head. A part left null means that the mood has none of its own.
 */
namespace Kablooey.Artwork;

/// <summary>How the little things round a bean's head move.</summary>
internal enum MarkPath { Circle, Rise, Spray }

/// <summary>The art of one mood. Without eyes or a mouth of its own it leaves those that the bean wears.</summary>
internal sealed class MoodFace(string? mouth, string? eyes = null, string? pupils = null, string? lids = null, string? brows = null)
{
    /// <summary>
    /// Of uses the mood's number as the index here. That works because Mood gives no explicit
    /// values, so they run from 0 without gaps in the order that GetValues returns; a set value or
    /// a gap would pair moods with the wrong faces.
    /// </summary>
    private static readonly MoodFace[] Faces = [.. Enum.GetValues<Mood>().Select(Draw)];

    /// <summary>The eyes in the middle of a blink.</summary>
    public static Attachment ShutEyes { get; } = Art("eyes-", "shut")!;

    public Attachment? Mouth { get; } = Art("mouth-", mouth);
    public Attachment? Eyes { get; } = Art("eyes-", eyes);
    public Attachment? Pupils { get; } = pupils == null ? null : Art("pupils", pupils == "" ? "" : "-" + pupils);
    public Attachment? Lids { get; } = Art("lids-", lids);
    /// <summary>
    /// Takes its name from the lids, so "half" needs both "lids-half" and "lashes-half" in the art.
    /// </summary>
    public Attachment? Lashes { get; } = Art("lashes-", lids);
    public Attachment? Brows { get; } = Art("brows-", brows);
    public Attachment? Mark { get; private set; }
    /// <summary>
    /// Reads as Circle on a face without a mark, so it means something only when Mark is not null.
    /// </summary>
    public MarkPath MarkPath { get; private set; }

    /// <summary>
    /// True for worn eyes or for eyes drawn with lids: Happy and Smug blink, while Joyful, with
    /// "glad" eyes and no lids, does not.
    /// </summary>
    public bool Blinks => Eyes == null || Lids != null;

    public static MoodFace Of(Mood mood) => Faces[(int)mood];

    /// <summary>
    /// Normal has no case and falls through to the last line, where all is null; a new mood without
    /// a case would look the same.
    /// </summary>
    private static MoodFace Draw(Mood mood) => mood switch
    {
        Mood.Happy => new("grin"),
        Mood.Joyful => new("laugh", "glad"),
        Mood.Content => new("smile", "glad"),
        Mood.Smug => new("smirk", "open", "low", "half"),
        Mood.Wink => new("grin", "wink"),
        Mood.Love => new MoodFace("grin", "hearts").With("heart", MarkPath.Rise),
        Mood.Whistling => new MoodFace("purse", "shut", brows: "up").With("note", MarkPath.Rise),
        Mood.Hungry => new("gape", "open", "big", brows: "up"),
        Mood.Chewing => new("full", "glad"),
        Mood.Yum => new("lick", "glad"),
        Mood.Determined => new("firm", "open", "low", "cross", "cross"),
        Mood.Straining => new MoodFace("grit", "tight", brows: "cross").With("drop", MarkPath.Spray),
        Mood.Sneaky => new("purse", "open", "low", "half", "odd"),
        Mood.Confused => new("wobble", "odd", "tiny", brows: "odd"),
        Mood.Bored => new("flat", "open", "low", "half"),
        Mood.Surprised => new("oh", brows: "up"),
        Mood.Worried => new("grit", brows: "worried"),
        Mood.Scared => new MoodFace("scream", "wide", "tiny", brows: "scared").With("drop", MarkPath.Spray),
        Mood.Shocked => new("oh", "wide", "tiny", brows: "high"),
        Mood.Angry => new MoodFace("snarl", "open", "low", "cross", "cross").With("puff", MarkPath.Spray),
        Mood.Sad => new("frown", "open", "big", "sad", "worried"),
        Mood.Crying => new MoodFace("wail", "streaming", brows: "worried").With("drop", MarkPath.Spray),
        Mood.Hurt => new("wail", "tight", brows: "worried"),
        Mood.Sick => new("wobble", "open", "low", "sad", "worried"),
        Mood.Dizzy => new MoodFace("wobble", "spiral").With("star", MarkPath.Circle),
        Mood.KnockedOut => new MoodFace("tongue", "crossed").With("star", MarkPath.Circle),
        Mood.Sleepy => new("flat", "open", "low", "heavy"),
        Mood.Asleep => new MoodFace("purse", "shut").With("zed", MarkPath.Rise),
        _ => new(mouth: null),
    };

    private static RegionAttachment? Art(string kind, string? name) => name == null ? null : new(BeanArt.Faces[kind + name]);

    private MoodFace With(string mark, MarkPath path)
    {
        (Mark, MarkPath) = (new RegionAttachment(BeanArt.Body[mark]), path);
        return this;
    }
}
