/*
 * Counts frames and, once half a second of real time has passed, writes the frame rate and memory
 * use into two labels. The labels are filled in by the layout that builds the node, and whether
 * their nodes are active is the sole record of a module's state.
 */
using Vestry.Game.Core.Localization;

namespace Vestry.Game.Admin;

/// <summary>Frame rate and memory in a corner of the screen, for the makers. Each module is shown whole or not at all.</summary>
public sealed class PerformanceOverlay : Component
{
    private const double RefreshSeconds = 0.5;
    private const long BytesPerMebibyte = 1024 * 1024;

    internal Label _fpsText = null!;
    internal Label _ramText = null!;

    private double _since;
    private int _frames;

    public enum ModuleState { Off, Full }

    public ModuleState FpsState
    {
        get => _fpsText.Node.IsActive ? ModuleState.Full : ModuleState.Off;
        set => _fpsText.Node.IsActive = value == ModuleState.Full;
    }

    public ModuleState RamState
    {
        get => _ramText.Node.IsActive ? ModuleState.Full : ModuleState.Off;
        set => _ramText.Node.IsActive = value == ModuleState.Full;
    }

    protected override void OnUpdate()
    {
        _frames++;
        double elapsed = Time.RealNow - _since;
        if (elapsed < RefreshSeconds)
            return;
        // Dividing by the time that really passed keeps a late refresh right: 31 frames in 0.52 s
        // give 59.6, shown as 60.
        _fpsText.Text = string.Create(Loc.Culture, $"FPS {_frames / elapsed:0}");
        long managed = GC.GetTotalMemory(forceFullCollection: false) / BytesPerMebibyte;
        _ramText.Text = string.Create(Loc.Culture, $"RAM {managed:N0} MB / {ProcessMemory.ResidentBytes / BytesPerMebibyte:N0} MB");
        (_since, _frames) = (Time.RealNow, 0);
    }
}
