using System.Runtime.InteropServices;

namespace Octile.Game;

/// <summary>A column of facts about the device, for a developer to drop into a scene.</summary>
public sealed class GetDeviceInfo : Stack
{
    public GetDeviceInfo()
        : base(Axis.Vertical, gap: 4)
    {
        var device = GameSession.Current.Services.Device;
        string[] facts =
        [
            $"设备型号: {device.Model}",
            $"设备类型: {RuntimeInformation.OSArchitecture}",
            $"系统内存: {device.MemoryMegabytes} MB",
            $"操作系统: {RuntimeInformation.OSDescription}",
        ];
        Add(facts.Select(fact => Kit.Label(fact, 36, Globals.DESIGN_WIDTH)));
    }
}
