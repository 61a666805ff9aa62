using Vestry.Game.Editor.Widgets;

namespace Vestry.Game.Editor.Explorer;

/// <summary>One entry of the explorer: for a map file its full path, for anything else its own text.</summary>
public sealed class UI_ScrollItemExplorerData(string key, string path) : IUI_ScrollItem_Data
{
    public Action<UI_ScrollAbstractItem>? Action { get; set; }
    public string Key { get; set; } = key;
    public string Path { get; set; } = path;
}

/// <summary>
/// Lists the folders and map files of one folder under the makers' maps and hands the chosen file on. It reads no file
/// and writes none, and keeps no state: the folder shown lives only in the entries' actions.
/// </summary>
public sealed class UI_Explorer : UiComponent
{
    public const string MapPattern = "*.json";
    public const string MapExtension = ".json";
    public const string BackKey = "...";
    public const char Separator = '/';

    internal RectNode? _rectParent;
    internal Button? _btnClose;
    internal UI_ScrollItemController? scrollerController;
    internal TextInput? inpPath;
    internal Template<UI_ScrollAbstractItem>? backPrefab;
    internal Template<UI_ScrollAbstractItem>? currentPrefab;
    internal Template<UI_ScrollAbstractItem>? folderPrefab;
    internal Template<UI_ScrollAbstractItem>? filePrefab;

    public event Action? onChooseFile;

    /// <summary>The one writable maps folder, in the makers' data.</summary>
    public static string GlobalPath => App.DataFolder.Replace('\\', Separator) + "/Maps";

    public void SetParentActive(bool active) => (_rectParent ?? RectNode).IsActive = active;

    public void FillScroller(string folderPath, Action<string, string>? onSelectMapFile)
    {
        inpPath?.Text = PrepeareSplitPath(folderPath);
        string current = GetShirtName(folderPath);
        var list = scrollerController ?? throw new InvalidOperationException("The explorer has no list.");
        try
        {
            var folders = Directory.GetDirectories(folderPath + Separator).Select(GetShirtName).ToList();
            var files = Directory.GetFiles(folderPath + Separator, MapPattern, SearchOption.TopDirectoryOnly)
                .Select(file => RemoveExt(GetShirtName(file.Replace('\\', Separator)), MapExtension))
                .Select(key => new UI_ScrollItemExplorerData(key, folderPath + Separator + key + MapExtension)).ToList();

            list.FillItmes([new UI_ScrollItemExplorerData(BackKey, BackKey)],
                _ => FillScroller(SelectPrefFolder(folderPath), onSelectMapFile), clear: true, newPref: backPrefab);
            list.FillItmes([new UI_ScrollItemExplorerData(current, current)], clear: false, newPref: currentPrefab);
            list.FillItmes([.. folders.Select(folder => new UI_ScrollItemExplorerData(folder, folder))],
                item => FillScroller(SelectNextFolder(folderPath, item.Key), onSelectMapFile), clear: false, newPref: folderPrefab);
            list.FillItmes(files, item => SelectMapFile(item, onSelectMapFile), clear: false, newPref: filePrefab);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.ToString());
        }
    }

    public static string GetShirtName(string path) => path.Split(Separator)[^1];

    public static string RemoveExt(string name, string ext) => name[..^ext.Length];

    /// <summary>Takes off the last "/" and folder name; a path without one stays as it is.</summary>
    public static string SelectPrefFolder(string path)
    {
        string tail = Separator + GetShirtName(path);
        int at = path.LastIndexOf(tail, StringComparison.Ordinal);
        return at < 0 ? path : path.Remove(at, tail.Length);
    }

    public static string SelectNextFolder(string path, string folder) => path + Separator + folder;

    /// <summary>a/b/c/d/e shows as a/.../d/e/; three segments or fewer show whole.</summary>
    public static string PrepeareSplitPath(string path)
    {
        string[] segments = path.Split(Separator);
        return segments.Length > 3
            ? segments[0] + "/.../" + segments[^2] + Separator + segments[^1] + Separator
            : string.Concat(segments.Select(segment => segment + Separator));
    }

    protected override void OnStart() => _btnClose?.Clicked += () => SetParentActive(false);

    protected override void OnDestroy() => _btnClose?.RemoveAllListeners();

    private void SelectMapFile(UI_ScrollAbstractItem item, Action<string, string>? onSelectMapFile)
    {
        if (item.Data is not UI_ScrollItemExplorerData entry)
            return;
        Log.Info("Try Open " + entry.Key + " " + entry.Path);
        onSelectMapFile?.Invoke(entry.Key, entry.Path);
        onChooseFile?.Invoke();
    }
}

/// <summary>An entry of the explorer: an icon from its template and a name.</summary>
public sealed class UI_ExplorerItem : UI_ScrollAbstractItem
{
    internal Button? btn;
    internal Image? imgIcon;
    internal Label? txtName;
    internal Node? imgSelected;

    public override void SetData(
        IUI_ScrollItem_Data? data, Action<UI_ScrollAbstractItem>? clickAction, Action<UI_ScrollAbstractItem>? removeAction)
    {
        if (data is not UI_ScrollItemExplorerData entry)
            return;
        (Data, Key, this.clickAction) = (entry, entry.Key, clickAction);
        txtName?.Text = entry.Key;
        btn?.Clicked += Select;
    }

    public void SetAction(Action action) { }

    public override void Select()
    {
        clickAction?.Invoke(this);
        Selected = true;
        imgSelected?.IsActive = true;
    }

    public override void Deselect()
    {
        Selected = false;
        imgSelected?.IsActive = false;
    }

    protected override void OnDestroy() => btn?.RemoveAllListeners();
}
