namespace Vestry.Engine.Storage;

/// <summary>A record that keeps live state beside its stored fields, at any depth of the tree.</summary>
public interface IRecordHooks
{
    /// <summary>Runs before the record's fields are written, so outer records come first.</summary>
    void OnBeforeSerialize();

    /// <summary>Runs once the whole text has been read, inner records first, also where the text left the record out.</summary>
    void OnAfterDeserialize();
}
