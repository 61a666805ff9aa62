namespace Vestry.Engine.Audio;

/// <summary>Sound as it is played: <see cref="AudioFormat"/> samples, left and right in turn, full scale at ±1.</summary>
public interface ISampleStream
{
    /// <summary>Overwrites all of <paramref name="samples"/> with what comes next; silence once nothing does.</summary>
    void Read(Span<float> samples);
}
