/*
 * Checks GraphicsCard.MayBeAmong against a temporary folder that plays the part of the device
 * folder, which the tests fill by hand and Dispose deletes with its contents.
 */
using Kablooey.Desktop;

namespace Kablooey.Tests;

public sealed class GraphicsCardTests : IDisposable
{
    private readonly string _devices = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_devices, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(false, "null", "tty0", "snd/")]
    [InlineData(false, "dri/")]
    [InlineData(true, "dri/", "dri/renderD128")]
    [InlineData(true, "null", "nvidia0", "nvidiactl")]
    public void ACardIsTakenToBeThereWhenItsDriverHasADevice(bool mayBePresent, params string[] devices)
    {
        foreach (var device in devices)
        {
            var path = Path.Combine(_devices, device);
            // A trailing slash asks for a folder. It must be listed before what goes inside it, as
            // "dri/" before "dri/renderD128", because WriteAllText creates no parent folder.
            if (device.EndsWith('/')) Directory.CreateDirectory(path);
            else File.WriteAllText(path, "");
        }

        Assert.Equal(mayBePresent, GraphicsCard.MayBeAmong(_devices));
    }

    [Fact]
    public void AFolderThatIsNotThereTellsNothing() => Assert.True(GraphicsCard.MayBeAmong(Path.Combine(_devices, "missing")));
}
