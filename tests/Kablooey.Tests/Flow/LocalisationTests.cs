/*
 * Checks the text table from loading to display. One test runs the shipped table in several
 * languages through a loading screen; the other packs a small faulty table into a bundle and looks
 * at what lookups return. Both must wait for IsLoaded before asking for text.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class LocalisationTests
{
    private static StringLocalization Texts => StringLocalization.Instance;

    [Theory]
    [InlineData("zh-CN", "Level 7", "Downloading...")]
    [InlineData("fr-CA", "Niveau 7", "Téléchargement...")]
    [InlineData("it", "Livello 7", "Download in corso...")]
    [InlineData("de_AT", "Level 7", "Wird heruntergeladen...")]
    [InlineData("es", "Nivel 7", "Descargando...")]
    [InlineData("ja", "レベル 7", "ダウンロード中...")]
    public void TheShippedTableFillsALoadingScreenInThePlayersLanguage(string language, string level, string downloading)
    {
        using var play = Playtest.Bare(new() { Host = host => host with { Language = language } });
        play.Until(() => Texts.IsLoaded);
        var screen = play.Stage.Add(new LoadingScreenController
        {
            LoadingBar = play.Stage.Child("Bar").Add(new HorizontalBar { Fill = new() }),
            LoadingText = play.Stage.Child("Status").Add(new Label("", 30)),
            TipText = play.Stage.Child("Tip").Add(new Label("", 30)),
        });
        screen.StartDownloadBarFill();
        Assert.Equal((level, downloading), (Texts.GetLevelString("7"), screen.LoadingText.Text));

        HashSet<string> tips = [screen.TipText.Text];
        for (var i = 0; i < 400; i++)
        {
            screen.RefreshTip();
            tips.Add(screen.TipText.Text);
        }

        // A missing key comes back as itself, so a tip without text still contains "loadingscreen"
        // and leaves the count short. The extra one is the tip present before the refreshes.
        Assert.Equal(1 + LoadingScreenController.TipCount, tips.Count(tip => !tip.Contains("loadingscreen")));
        // Gathers the letters the font lacks, each once, so a failure lists just those.
        Assert.Empty(string.Concat(tips).Concat(level + downloading).Where(letter => !Font.Has(letter)).Distinct());
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void ARepeatedKeyKeepsItsFirstTextAndAMissingOneAnswersItself()
    {
        using var play = Playtest.Bare();
        // Holds a repeated id, an entry with no text in the language in use, and a number where an
        // object belongs. Only the repeat may be reported as an error.
        var table = """[{"id": "a", "englishUS": "first"}, {"id": "a", "englishUS": "second"}, {"id": "b", "french": "non"}, 5]""";
        var site = new BundleSite().With(DataFiles.AssetBundle, BundleSite.Pack(DataFiles.LocalizationData, table));
        play.Stage.Add(new AssetManager { StreamingAssetsPath = site.WriteUnder(play.DataFolder) });
        play.Until(() => Texts.IsLoaded);

        Assert.Equal(("first", "b"), (Texts.GetString("a"), Texts.GetString("b")));
        Assert.Contains("already have the string 'first'", Assert.Single(play.Errors));
    }
}
