namespace Vestry.Engine.Text;

/// <param name="Color">Null leaves it to the label.</param>
internal readonly record struct LetterStyle(
    float Size, Color? Color = null, bool IsBold = false, bool IsItalic = false, bool IsTabular = false);
