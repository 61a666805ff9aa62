/*
 * Checks how a device id is made, shared and kept, and what a desktop reports about itself. The
 * native and the dummy kind draw on common state, so the order of calls within a test decides
 * which kind of id comes out.
 */
using Vestry.Game.Core.Device;

namespace Vestry.Tests.Game.Core;

public sealed class DeviceInfoTests
{
    [Fact]
    public void Racing_threads_get_one_id_which_is_on_disk_at_once_and_stays()
    {
        using var host = new HeadlessHost();
        // Eight instances ask from background threads, so what makes them agree must lie outside
        // the instance.
        var asks = Enumerable.Range(0, 8).Select(_ => Background.Run(new DeviceInfoNative().GetDeviceId));

        string id = Assert.Single(host.Finish(Task.WhenAll(asks)).Distinct());

        Assert.Matches(@"^device_[0-9A-F]{8}_\d{6}$", id);
        Assert.Contains(id, File.ReadAllText(Path.Combine(App.DataFolder, Preferences.FileName)), StringComparison.Ordinal);
        // The id must outlive a restart, which it can do only if it was stored.
        host.Restart();
        Assert.Equal(id, new DeviceInfoNative().GetDeviceId());
    }

    [Fact]
    public void The_first_kind_asked_decides_the_id_and_an_empty_one_is_not_replaced()
    {
        using var host = new HeadlessHost();
        Assert.Matches("^dummy_device_[0-9a-f]{32}$", new DeviceInfoDummy().GetDeviceId());
        // The dummy asked first, so the native kind returns the dummy's id.
        Assert.Equal(new DeviceInfoDummy().GetDeviceId(), new DeviceInfoNative().GetDeviceId());

        Preferences.SetString("stable_device_id", "");
        // Without this the native kind could answer from its cache and never read the changed
        // entry.
        DeviceInfoNative.ClearCache();

        Assert.Equal("", new DeviceInfoNative().GetDeviceId());
        Assert.StartsWith("dummy_", new DeviceInfoDummy().GetDeviceId(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_desktop_is_platform_11_and_has_no_cid()
    {
        using var host = new HeadlessHost();

        Assert.Equal((11, 11), (new DeviceInfoNative().GetPlatformId(), new DeviceInfoDummy().GetPlatformId()));
        Assert.True(DeviceInfoUtility.GetDeviceCidAsync() is { IsCompletedSuccessfully: true, Result: null });
        Assert.Equal(["DeviceInfoUtility: Device CID поддерживается только на iOS"], host.Messages);
    }
}
