using System.Runtime.CompilerServices;

namespace Vestry.Tests.Game.CityMap.Maps;

/// <summary>The small maps beside this file, read from the sources so that they are never copies.</summary>
internal static class FixtureMaps
{
    public static string PathOf(string name) => Path.Combine(Path.GetDirectoryName(ThisFile())!, $"{name}.json");

    public static byte[] Bytes(string name) => File.ReadAllBytes(PathOf(name));

    private static string ThisFile([CallerFilePath] string path = "") => path;
}
