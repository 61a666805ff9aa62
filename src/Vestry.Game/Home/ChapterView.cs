/*
 * Fills one chapter's card from the chapter's data and the player's progress. OnCreate deals out
 * the stickers and finds the preview's Image, adding one if there is none; Initialize then writes
 * picture, texts, lock and progress. OnCreate has to come first, because Initialize skips the
 * picture while _chapterImage is null.
 */
using Vestry.Game.Core.Localization;
using Vestry.Game.Rooms.Chapters;

namespace Vestry.Game.Home;

/// <summary>One chapter's card in the list, pinned up a little askew like a photograph.</summary>
public sealed class ChapterView : Component
{
    private const float StickerTiltDegrees = 5;

    internal Node? _previewContainer;

    /// <summary>Drained of colour while the chapter is locked.</summary>
    internal List<Image> _greyscaleEffects = [];

    internal Label _chapterNumberLabel = null!;
    internal Label _chapterNameLabel = null!;
    internal Label _chapterProgressLabel = null!;
    internal Slider _chapterProgressSlider = null!;
    internal Node _lockedState = null!;
    internal List<Image> _stickerImages = [];
    internal int _maxStickerCount = 2;
    internal bool _enableRandomRotation = true;
    internal float _minRotationAngle = -8;
    internal float _maxRotationAngle = 8;

    /// <summary>Tilts odd and even chapters to opposite sides.</summary>
    internal bool _useAlternatingRotation = true;

    private Image? _chapterImage;
    private int _chapterIndex;

    public void Initialize(int chapterIndex, ChapterData chapterData, ProgressData progressData, int levelsCount)
    {
        // Stored before the tilt is chosen, since ChooseTilt reads it to pick the side.
        _chapterIndex = chapterIndex;
        if (_enableRandomRotation)
            Node.Rotation = ChooseTilt();
        _chapterImage?.IsEnabled = true;
        _chapterImage?.Sprite = chapterData.PreviewSprite;
        _chapterNumberLabel.Text = string.Create(Loc.Culture, $"{Loc.Str("episode")} {chapterIndex + 1}");
        _chapterNameLabel.Text = Loc.Str($"episode_{chapterIndex + 1}") ?? "";

        // A chapter is locked when it lies beyond the player's current one, so the current chapter
        // itself is open.
        bool isLocked = progressData.CurrentChapterIndex < chapterIndex;
        foreach (var image in _greyscaleEffects)
            image.Effect = isLocked ? SpriteEffect.Grayscale : SpriteEffect.None;
        _lockedState.IsActive = isLocked;
        if (isLocked)
        {
            _chapterProgressSlider.Node.IsActive = false;
            return;
        }

        // A chapter before the current one counts as complete. With the player at level index 3 of
        // 12 in the current chapter, its card shows 3/12 and a bar at 0.25, and earlier cards show
        // all their levels. Math.Max keeps a chapter without levels from dividing by zero.
        int done = chapterIndex == progressData.CurrentChapterIndex ? progressData.CurrentChapterLevelIndex : levelsCount;
        _chapterProgressSlider.Value = (float)done / Math.Max(levelsCount, 1);
        _chapterProgressLabel.Text = string.Create(Loc.Culture, $"{done}/{levelsCount}");
    }

    protected override void OnCreate()
    {
        int shown = Dice.Range(1, _maxStickerCount + 1);
        // Shuffled first, so that which stickers show varies as well as how many; the hidden ones
        // are turned too.
        foreach (var (place, sticker) in _stickerImages.OrderBy(_ => Dice.Value).Index())
        {
            sticker.Node.IsActive = place < shown;
            sticker.Node.LocalRotation = Dice.Range(-StickerTiltDegrees, StickerTiltDegrees);
        }

        _chapterImage = _previewContainer?.Get<Image>() ?? _previewContainer?.Add(new Image());
    }

    /// <summary>
    /// When sides alternate, the limits give only the size of the tilt and the index its sign:
    /// index 0 turns negative, index 1 positive.
    /// </summary>
    private float ChooseTilt() => _useAlternatingRotation
        ? Dice.Range(Math.Abs(_minRotationAngle), Math.Abs(_maxRotationAngle)) * (int.IsOddInteger(_chapterIndex) ? 1 : -1)
        : Dice.Range(_minRotationAngle, _maxRotationAngle);
}
