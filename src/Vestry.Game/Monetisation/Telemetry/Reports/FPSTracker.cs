using Vestry.Game.Core.Saving;
using Vestry.Game.Monetisation.Telemetry.Upload;

namespace Vestry.Game.Monetisation.Telemetry.Reports;

/// <summary>Counts the frames of each whole second of real time, and reports a summary at an interval.</summary>
public sealed class FPSTracker(string targetDirectory, TelemetrySettings settings) : BufferedLogger(targetDirectory, settings)
{
    /// <summary>Sums of frame times fall a hair short of round durations, which would count 61 frames at 60 a second.</summary>
    private const double ToleranceSeconds = 1e-5;

    private readonly float _logInterval = settings.logInterval;
    private FPSData _fpsDataCache = null!;
    private RecordWriter _writer = null!;
    private double _logTimer;
    private double _secondElapsed;
    private int _frameCountInSecond;
    private int _totalFrames;
    private int _secondsCounted;
    private float _fpsMin = float.MaxValue;
    private float _fpsMax = float.MinValue;

    public static FPSTracker? Instance { get => PerScene.Get<FPSTracker>(); private set => PerScene.Set(value); }

    /// <summary>Always the same record, brought up to date.</summary>
    public FPSData GetData(float min, float max, float average, string page, string dialog)
    {
        _fpsDataCache.Refresh(min, max, average, page, dialog);
        return _fpsDataCache;
    }

    protected override void OnCreate()
    {
        Instance = this;
        _fpsDataCache = new FPSData(0, 0, 0, "", "");
        _writer = new RecordWriter(warmUp: _fpsDataCache);
    }

    protected override void OnUpdate()
    {
        _frameCountInSecond++;
        _secondElapsed += Time.RealDelta;
        _logTimer += Time.RealDelta;
        if (_secondElapsed >= 1 - ToleranceSeconds)
            CloseSecond();
        if (_logTimer >= _logInterval - ToleranceSeconds)
            Report();
        base.OnUpdate();
    }

    protected override Task<LogResponse> Log(string record, bool isFirstAttempt) => APILog.LogFps(record);

    protected override bool IsInvalid(string record) => !JsonValidator.IsValidJson(record);

    private void CloseSecond()
    {
        _fpsMin = Math.Min(_fpsMin, _frameCountInSecond);
        _fpsMax = Math.Max(_fpsMax, _frameCountInSecond);
        _totalFrames += _frameCountInSecond;
        _secondsCounted++;
        (_secondElapsed, _frameCountInSecond) = (0, 0);
    }

    private void Report()
    {
        float average = _secondsCounted == 0 ? 0 : (float)_totalFrames / _secondsCounted;
        Track(_writer.Write(GetData(_fpsMin, _fpsMax, average, TelemetryContext.Screen, TelemetryContext.Dialog)));
        (_logTimer, _totalFrames, _secondsCounted) = (0, 0, 0);
        (_fpsMin, _fpsMax) = (float.MaxValue, float.MinValue);
    }
}
