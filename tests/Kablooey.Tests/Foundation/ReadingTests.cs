/*
 * Pins down how the game reads and writes text: JSON paths and typed values, colours, vectors,
 * placements, dates, the environment settings and platform sets. Most tests call static helpers
 * and compare results directly. The bare playtest is there for those that log errors, place scene
 * objects or read resources. Many cases record what is refused, since callers rely on a false or a
 * default value instead of an exception.
 */
using System.Text.Json.Nodes;
using Kablooey.Workbench;
using static Kablooey.Common.Utils;

namespace Kablooey.Tests;

public sealed class ReadingTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();

    public void Dispose() => _play.Dispose();

    /// <summary>
    /// Parts are trimmed and a signed +0 still counts as an index. A null member is found, but
    /// nothing can be looked up below it. The last path fails although a member named 7 exists,
    /// because digits are taken as an array index and the root is an object.
    /// </summary>
    [Theory]
    [InlineData("a/0", true)]
    [InlineData("a/ +0 /b", true)]
    [InlineData("none", true)]
    [InlineData("a/1", false)]
    [InlineData("a/-1", false)]
    [InlineData("a/b", false)]
    [InlineData("none/b", false)]
    [InlineData("7", false)]
    public void APathLeadsThroughMembersAndIndices(string path, bool found) =>
        Assert.Equal(found, GetJsonData(JsonNode.Parse("""{"a": [{"b": 1}], "none": null, "7": 1}"""), path, out _));

    /// <summary>
    /// A whole number that fits an int is refused by the long reader, and 5000000000 is taken by
    /// the long reader alone. Strings count as text and are also tried as an int, a bool or a
    /// vector. A vector of two numbers gets a z of 0, a fourth part is ignored, and an exponent is
    /// not accepted.
    /// </summary>
    [Theory]
    [InlineData("12", "int 12, double 12")]
    [InlineData("1.5", "double 1.5")]
    [InlineData("5000000000", "long 5000000000")]
    [InlineData("true", "bool True")]
    [InlineData("null", "")]
    [InlineData("\"12\"", "text, int 12")]
    [InlineData("\"FALSE\"", "text, bool False")]
    [InlineData("\"1,2\"", "text, vector (1, 2, 0)")]
    [InlineData("\"1,2,3,x\"", "text, vector (1, 2, 3)")]
    [InlineData("\"1,2e1\"", "text")]
    public void EachTypedReaderTakesOnlyItsOwnKinds(string value, string expected)
    {
        var node = JsonNode.Parse($"[{value}]");
        // All readers try the same node; those that refuse yield null, which drops out of the
        // joined text.
        string?[] read =
        [
            ParseJson(node, "0", out string? _) ? "text" : null,
            ParseJson(node, "0", out int whole) ? $"int {whole}" : null,
            ParseJson(node, "0", out long wide) ? $"long {wide}" : null,
            ParseJson(node, "0", out double number) ? $"double {number}" : null,
            ParseJson(node, "0", out bool flag) ? $"bool {flag}" : null,
            ParseJson(node, "0", out Vec3 vector) ? $"vector {vector}" : null,
        ];
        Assert.Equal(expected, string.Join(", ", read.OfType<string>()));
    }

    [Fact]
    public void RepeatedHeadersAndMembersAreRefused()
    {
        Assert.Equal(new() { ["id"] = 0, ["Bank"] = 1 }, GrenwickHelpers.GetX2JSONHeaderMap(JsonNode.Parse("""{"headers": ["id", "Bank"]}""")));
        Assert.Throws<InvalidDataException>(() => GrenwickHelpers.GetX2JSONHeaderMap(JsonNode.Parse("""{"headers": ["id", "id"]}""")));
        // The repeated member sits in a nested object, so the check has to reach below the root.
        Assert.False(Json.TryParse("""{"a": {"b": 1, "b": 2}}""", out _));
    }

    [Fact]
    public void AWriteMadeWithinAnotherLeavesBothWhole()
    {
        var inner = "";
        var outer = Json.WriteUtf8(writer =>
        {
            writer.WriteStartObject();
            writer.WriteString("before", "one");
            // The inner write starts while the outer one is half done; any writer or buffer shared
            // between them would mix up the two texts.
            inner = Json.Write(nested => nested.WriteNumberValue(42));
            writer.WriteString("after", "two");
            writer.WriteEndObject();
        });

        Assert.Equal("42", inner);
        Assert.Equal("""{"before":"one","after":"two"}""", System.Text.Encoding.UTF8.GetString(outer));
    }

    [Fact]
    public void ColoursAndVectorsAreReadFromText()
    {
        // Empty parts are skipped, leaving 255, 0, 0. A single number gives a grey, here 51 / 255
        // = 0.2, and two numbers are an error that yields Clear.
        Assert.Equal(new Color(1, 0, 0), GrenwickHelpers.ParseColor("255,,0,0"));
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f), GrenwickHelpers.ParseColor("51"));
        Assert.Equal(Color.Clear, GrenwickHelpers.ParseColor("1,2"));
        Assert.Equal(["Problems parsing color: [1,2]."], _play.Errors);

        Assert.Equal(new Color(0, 1, 0), GrenwickHelpers.ParseHexColor("0x00ff00"));
        // The short form doubles each digit, so f084 becomes FF008844 with 44 as alpha.
        Assert.Equal("#FF008844", SerializationUtils.SerializeColour(SerializationUtils.DeserializeRGBColour("#f084")));
        // A scale without z gets 1, so depth is not flattened; a position with too few numbers
        // becomes zero.
        Assert.Equal((new Vec3(1, 2, 1), Vec3.Zero), (GrenwickHelpers.ParseScale("(1, 2)"), GrenwickHelpers.ParsePosition("5")));
        // Up is -90 and down is 90 as seen from the right. Rounding hides floating point error.
        Assert.Equal(
            [-90f, 90f, 180f],
            new[] { Vec2.Up, Vec2.Down, Vec2.Left }.Select(to => MathF.Round(GrenwickHelpers.AngleBetweenVectors(Vec2.Right, to))));
    }

    [Fact]
    public void APlacementSurvivesADictionaryTree()
    {
        var (source, target) = (_play.Stage.Child("Source", (1, 2, 3)), _play.Stage.Child("Target"));
        (source.LocalAngle, source.LocalScale) = (40, (2, 3, 1));
        SerializationUtils.DeserializeTransform(new() { ["at"] = SerializationUtils.SerializeTransform(source) }, target, "at");

        // Both objects hang from the stage, so equal matrices mean that position, angle and scale
        // all came through.
        Assert.Equal(source.ToWorldMatrix, target.ToWorldMatrix);
    }

    [Fact]
    public void DatesAreStoredAsUtcTextAndUnixSeconds()
    {
        // The day comes first, so this is 3 December. Text in another format gives
        // DateTime.MinValue and does not throw.
        var date = TimeUtils.ParseDateTime("03/12/2019 07:04:05");
        Assert.Equal((new DateTime(2019, 12, 3, 7, 4, 5), DateTimeKind.Utc), (date, date.Kind));
        Assert.Equal(("03/12/2019 07:04:05", DateTime.MinValue), (TimeUtils.SerialiseDateTime(date), TimeUtils.ParseDateTime("2019-12-03")));
        // Half a second before the epoch gives 0, where rounding down would give -1.
        Assert.Equal(0, DateUtils.ToUnixTime(DateTime.UnixEpoch.AddSeconds(-0.5)));
        Assert.Equal((true, false), (DateUtils.DateFallsWithin(date, date.AddDays(-1)), DateUtils.DateFallsWithin(date, date.AddDays(1))));
        // A time exactly on midnight yields the following midnight: 86400 + 86400 = 172800.
        Assert.Equal((172800, 50400), (NextLocalMidnight(86400, 0), NextLocalMidnight(86399, 10)));
    }

    [Fact]
    public void TheEnvironmentIsRetriedUntilItLoadsAndThenRemovesItsObjects()
    {
        // The cut off JSON cannot be parsed, so no environment is known and the object placed next
        // is spared.
        Resources.Add("Vantor/EnvironmentSettings", () => "{");
        var spared = _play.Stage.Child("Spared").Add(new DestroyForEnvironment("Beta"));
        Assert.Equal(2, _play.Errors.Count);

        // The failure was not remembered, so the next component reads the settings again, finds
        // Beta and is removed. The earlier one does not ask a second time.
        Resources.Add(
            "Vantor/EnvironmentSettings", () => """{"name": "Beta", "variables": [{"key": "n", "value": "1"}, {"key": "n", "value": "2"}]}""");
        var removed = _play.Stage.Child("Removed").Add(new DestroyForEnvironment("Beta"));
        _play.Step();
        Assert.Equal((false, true), (spared.IsDestroyed, removed.IsDestroyed));
        // The last of two equal keys wins, and a value that does not parse as the wanted type
        // gives the default.
        Assert.Equal(
            (2, DateTime.MaxValue), (EnvironmentSettings.GetVariable("n", 0), EnvironmentSettings.GetVariable("n", DateTime.MaxValue)));
    }

    [Fact]
    public void PlatformSetsKeepTheirBits()
    {
        var phones = new PlatformFlags(Platform.Android) | Platform.IPhone;

        Assert.True(phones == 0b110000);
        // The integers convert implicitly to sets: no bits read as Empty and all bits as
        // Everything.
        Assert.Equal(["IPhone | Android", "Empty", "Everything"], new[] { phones, 0, -1 }.Select(set => set.ToString()));
    }
}
