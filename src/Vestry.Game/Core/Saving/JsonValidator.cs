using Newtonsoft.Json;

namespace Vestry.Game.Core.Saving;

public static class JsonValidator
{
    /// <summary>True for any whole JSON object, whatever its keys; false for a bare array or value.</summary>
    public static bool IsValidJson(string? json)
    {
        try
        {
            RecordJson.Read<Wrapper>(json ?? "");
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private sealed class Wrapper;
}
