/*
 * Gives each interface icon a compile-checked name over one shared sheet. A property passes its id
 * to the sheet's indexer on every read and keeps nothing itself, so caching is left to the sheet
 * and to Sheets. The ids are plain text that the compiler cannot check against the drawing, so an
 * id renamed in the sheet has to be renamed here as well.
 */
namespace Kablooey.Artwork;

/// <summary>The interface's icons, each drawn in a square of 96 pixels. Controls are white, to sit on buttons of any colour.</summary>
public static class Icons
{
    /// <summary>
    /// Sheets.Get keeps one Sheet per name, so asking it for "Icons" elsewhere yields this same
    /// object. The name is also the resource name after "Sheets/", capitals included; if there is
    /// no such resource, Sheets.Source throws FileNotFoundException.
    /// </summary>
    public static readonly Sheet Sheet = Sheets.Get("Icons");

    /// <summary>
    /// A property rather than a static field, so that first touching this class does not look up
    /// every icon at once.
    /// </summary>
    public static Sprite Play => Sheet["play"];
    public static Sprite Pause => Sheet["pause"];
    public static Sprite Back => Sheet["back"];
    public static Sprite Forward => Sheet["forward"];
    public static Sprite Close => Sheet["close"];
    public static Sprite Cross => Sheet["cross"];
    public static Sprite Tick => Sheet["tick"];
    public static Sprite Accept => Sheet["accept"];
    public static Sprite Left => Sheet["left"];
    public static Sprite Up => Sheet["up"];
    public static Sprite Right => Sheet["right"];
    public static Sprite Down => Sheet["down"];
    public static Sprite Plus => Sheet["plus"];
    public static Sprite Minus => Sheet["minus"];
    public static Sprite Gear => Sheet["gear"];
    /// <summary>
    /// Ids of several words are in lower case with hyphens: SoundOn is "sound-on".
    /// </summary>
    public static Sprite SoundOn => Sheet["sound-on"];
    public static Sprite SoundOff => Sheet["sound-off"];
    public static Sprite Music => Sheet["music"];
    public static Sprite Coin => Sheet["coin"];
    public static Sprite Coins => Sheet["coins"];
    public static Sprite Lock => Sheet["lock"];
    public static Sprite Unlock => Sheet["unlock"];
    public static Sprite Star => Sheet["star"];
    public static Sprite StarEmpty => Sheet["star-empty"];
    public static Sprite Heart => Sheet["heart"];
    public static Sprite HeartEmpty => Sheet["heart-empty"];
    public static Sprite Calendar => Sheet["calendar"];
    public static Sprite Map => Sheet["map"];
    public static Sprite Shirt => Sheet["shirt"];
    public static Sprite Hat => Sheet["hat"];
    public static Sprite Shop => Sheet["shop"];
    public static Sprite Playlist => Sheet["playlist"];
    public static Sprite Video => Sheet["video"];
    public static Sprite Advert => Sheet["advert"];
    public static Sprite Share => Sheet["share"];
    public static Sprite Trophy => Sheet["trophy"];
    public static Sprite Gift => Sheet["gift"];
    public static Sprite Reset => Sheet["reset"];
    public static Sprite Home => Sheet["home"];
    public static Sprite Info => Sheet["info"];
    public static Sprite Question => Sheet["question"];
    public static Sprite Warning => Sheet["warning"];
    public static Sprite Dice => Sheet["dice"];
    /// <summary>
    /// Within this class the bare name Camera means this sprite and hides the Camera component.
    /// </summary>
    public static Sprite Camera => Sheet["camera"];
    public static Sprite Clock => Sheet["clock"];
    public static Sprite Mouse => Sheet["mouse"];
    public static Sprite Keys => Sheet["keys"];
    public static Sprite Hand => Sheet["hand"];
    public static Sprite Search => Sheet["search"];
    public static Sprite Bin => Sheet["bin"];
    /// <summary>
    /// Hides the Palette class of colours in here; code added to this class would have to write
    /// Artwork.Palette.Ink to reach a colour.
    /// </summary>
    public static Sprite Palette => Sheet["palette"];
    public static Sprite Crown => Sheet["crown"];
    public static Sprite Flag => Sheet["flag"];
    public static Sprite Friends => Sheet["friends"];
    public static Sprite Power => Sheet["power"];
    public static Sprite Skip => Sheet["skip"];

    // What a minigame may ask of a player.
    public static Sprite Tilt => Sheet["tilt"];
    public static Sprite RapidTapping => Sheet["rapid-tapping"];
    public static Sprite FlashingLights => Sheet["flashing-lights"];
    public static Sprite Precision => Sheet["precision"];
    public static Sprite Listening => Sheet["listening"];
    public static Sprite Spelling => Sheet["spelling"];
    public static Sprite Mature => Sheet["mature"];
    public static Sprite Micromanagement => Sheet["micromanagement"];
}
