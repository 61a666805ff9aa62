namespace Vestry.Playtest.Faults;

/// <summary>Seeds made of several numbers, the same in every process: a hash code is seeded anew in each, so a failure's seed would not repeat it.</summary>
internal static class Seeds
{
    public static int Of(params ReadOnlySpan<int> parts)
    {
        uint mixed = 2166136261;
        foreach (int part in parts)
        {
            for (int shift = 0; shift < 32; shift += 8)
                mixed = (mixed ^ (byte)(part >> shift)) * 16777619;
        }

        return (int)mixed;
    }
}
