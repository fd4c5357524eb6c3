namespace Kablooey.Services;

/// <summary>One house advert: a question, a product that answers it far too well, and the words that sell it anyway.</summary>
public abstract record Gag(string Question, string Product, string Slogan, string SmallPrint, string Backdrop, string PackShot)
{
    /// <summary>Seconds in, when the joke must be over and the product is shown.</summary>
    public const double Reveal = 3.05;

    /// <summary>The height of the floor in every backdrop.</summary>
    protected const double Floor = -2.5;

    protected const double BeanScale = 1.3;

    public static readonly Sheet Art = Sheets.Get("HouseAdverts");

    /// <summary>Builds the players on the set, in units, and writes their part of the clip.</summary>
    public abstract void Stage(SceneObject set, ClipWriter clip);

    /// <summary>Each sound with its time.</summary>
    public abstract IReadOnlyList<(double Time, Sound Sound)> Soundtrack { get; }
}
