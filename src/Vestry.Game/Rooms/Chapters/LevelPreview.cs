using Vestry.Game.Core.Localization;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Rooms.Chapters;

/// <summary>The main screen's picture of the current chapter, with the number of the next level.</summary>
public sealed class LevelPreview : Component
{
    internal const string ChangeTrigger = "changeLevel";


    private const double ChangeDelaySeconds = 1;

    internal Label _levelText = null!;
    internal Image _previewImage = null!;
    internal Animator _animator = null!;
    internal Node _levelPlateObject = null!;
    internal Sprite _nullChapterPreview = null!;
    internal Label _comingSoonText = null!;

    private ProgressData _progressData;

    public void Initialize(ProgressData progressData)
    {
        _progressData = progressData;
        if (progressData.IsChapterTransition)
        {
            _previewImage.Sprite = progressData.OldChapter!.PreviewSprite;
            ChangeChapterAsync().Forget();
        }
        else
        {
            UpdatePreviewImage();
        }

        _previewImage.SetNativeSize();
        _levelText.Text = LevelLabel(progressData.CurrentGlobalLevelIndex + 1);
    }

    /// <summary>"Lvl. {0}", in the player's language as on the level's own plate.</summary>
    internal static string LevelLabel(long number) => Loc.Str("hud_level", number) ?? $"Lvl. {number}";

    /// <summary>The change animation calls this at the moment when the old picture is out of sight.</summary>
    public void UpdatePreviewImage()
    {
        var chapter = _progressData.NewChapter;
        _previewImage.Effect = chapter is null ? SpriteEffect.Grayscale : SpriteEffect.None;
        _previewImage.Sprite = chapter is null ? _nullChapterPreview : chapter.PreviewSprite;
        _comingSoonText.Node.IsActive = chapter is null;
    }

    public void HideLevelText() => _levelPlateObject.IsActive = false;

    private async Task ChangeChapterAsync()
    {
        await Frames.Delay(ChangeDelaySeconds, DestroyToken);
        await Frames.WaitWhile(() => DialogManager.Instance?.IsNotEmpty() == true, DestroyToken);
        _animator.SetTrigger(ChangeTrigger);
    }
}
