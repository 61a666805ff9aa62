using System.Globalization;

namespace Vestry.Engine.Loop;

/// <summary>What a host offers of the machine around it.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>The user's language and country.</summary>
    CultureInfo Culture { get; }

    bool HasNetwork { get; }

    /// <returns>
    /// False when nothing on the machine opened the link. It may take a moment to tell, as the system's opener may first
    /// look for something that can.
    /// </returns>
    Task<bool> TryOpenAsync(Uri link);
}
