/*
 * Loads a bean from JSON and saves it again, comparing the text or expecting a refusal.
 */
using System.Text.Json.Nodes;

namespace Kablooey.Tests;

public sealed class BeanStateTests
{
    [Theory]
    [InlineData("""{"parts":{"Hair":"","Eyes":null},"colors":{"Skin":""}}""", """{"parts":{},"colors":{}}""")]
    [InlineData(
        """{"colors":{"Hair":"ice","Skin":"pea"},"parts":{"Mouth":"m","Hair":"None"}}""",
        """{"parts":{"Mouth":"m","Hair":"None"},"colors":{"Hair":"ice","Skin":"pea"}}""")]
    [InlineData("""{"parts":{}}""", null)]
    [InlineData("""{"parts":{"Hair":4},"colors":{}}""", null)]
    [InlineData("""{"parts":{"2":"h"},"colors":{}}""", null)]
    [InlineData("""{"parts":{"hair":"h"},"colors":{}}""", null)]
    public void ABeanIsReadInOrderWithoutItsEmptyValuesOrRefused(string json, string? saved)
    {
        var bean = new BeanState();
        // A refused load makes the actual value null, matching the cases whose expected text is
        // null. Empty and null IDs are dropped, but "None" is kept as a real choice.
        Assert.Equal(saved, bean.LoadFromJSON(JsonNode.Parse(json)) ? Json.Write(writer => bean.SaveToJSON(writer)) : null);
    }
}
