namespace Vestry.Game.Ambience;

public sealed partial class CloudSystemManager
{
    /// <summary>Which way a cloud crosses the page.</summary>
    public enum Direction
    {
        LeftToRight = 0,
        RightToLeft = 1,
    }

    /// <summary>One spawn iteration: how many clouds go each way.</summary>
    public sealed class SpawnPattern
    {
        public int leftToRightCount = 2;
        public int rightToLeftCount = 1;
        public string patternName = "Default Pattern";

        public SpawnPattern() { }

        public SpawnPattern(string name, int leftToRight, int rightToLeft) =>
            (patternName, leftToRightCount, rightToLeftCount) = (name, leftToRight, rightToLeft);

        public override string ToString() => $"{patternName}: L\u2192R={leftToRightCount}, R\u2192L={rightToLeftCount}";
    }
}
