/*
 * Checks that DataFile reads a JSON file into typed records and turns a fault into one readable
 * line. Read writes the given text to Route.json in a temporary folder and loads it as a Route.
 * The fault cases each replace one piece of the Good text, so a change to Good must keep those
 * pieces, each occurring once.
 */
using System.Text.Json.Serialization;

namespace Dunecomber.Tests;

public sealed partial class DataFileTests : IDisposable
{
    private const string Good = """{"speed": 1.5, "tint": "#FF8000", "stops": [{"place": [1, 2, 3], "price": 40}]}""";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AGoodFileIsReadWithItsColorsAndPoints()
    {
        var route = Read(Good);

        Assert.Equal((1.5f, Color.Hex(0xFF8000)), (route.Speed, route.Tint));
        Assert.Equal([new Stop(new Vector3(1, 2, 3), 40)], route.Stops);
    }

    /// <summary>
    /// Each case gives the piece to replace, its replacement and what the message must name. A
    /// misspelt field is named as written, a fault in a list by its index, and a file that breaks
    /// off by its line.
    /// </summary>
    [Theory]
    [InlineData("1.5", "\"fast\"", "speed")]
    [InlineData("1.5", "1e99", "speed")]
    [InlineData("\"speed\": 1.5,", "", "speed")]
    [InlineData("\"speed\"", "\"sped\"", "sped")]
    [InlineData("\"speed\": 1.5,", "\"speed\": 1.5, \"speed\": 2,", "speed")]
    [InlineData("\"#FF8000\"", "\"orange\"", "tint")]
    [InlineData("\"#FF8000\"", "7", "tint")]
    [InlineData("[1, 2, 3]", "[1, 2]", "stops[0].place")]
    [InlineData("40", "4.5", "stops[0].price")]
    [InlineData("[{", "[null, {", "stops[0]")]
    [InlineData("}]}", "}]\n", "line 2")]
    public void AFaultIsOneLineThatNamesTheFileAndTheField(string good, string bad, string field)
    {
        string line = Assert.Throws<StartupException>(() => Read(Good.Replace(good, bad))).Message;

        Assert.Contains("Route.json", line);
        Assert.Contains(field, line);
        // The last case puts a line break into the file, which must not reach the message.
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void AByteOrderMarkWhichSomeEditorsAddIsNoFault() => Assert.Equal(1.5f, Read("\uFEFF" + Good).Speed);

    private Route Read(string json)
    {
        File.WriteAllText(_folder["Route.json"], json);
        return new DataFile(_folder.Path, "Route").Read<Route>(RouteJson.Default);
    }

    private sealed record Stop(Vector3 Place, int Price);

    /// <summary>
    /// Records compare arrays by reference, so the test compares Stops on its own, element by
    /// element.
    /// </summary>
    private sealed record Route(float Speed, Color Tint, Stop[] Stops);

    [JsonSerializable(typeof(Route))]
    private sealed partial class RouteJson : JsonSerializerContext;
}
