namespace Vestry.Tests.Engine.Loop;

public sealed class ProcessMemoryTests
{
    [Fact]
    public void The_resident_bytes_are_those_that_the_runtime_tells()
    {
        long runtime = Environment.WorkingSet;
        long ours = ProcessMemory.ResidentBytes;

        // Read a moment apart, as the process goes on.
        Assert.InRange(ours, runtime * 0.9, runtime * 1.1);
    }
}
