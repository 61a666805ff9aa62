/*
 * Registers objects in composite groups for starting and disposal, and describes nodes as text.
 * Each AddTo returns its candidate, so an object can be created, registered and assigned in one
 * expression, and one that does not fit a group passes through unchanged.
 */
using System.Diagnostics.CodeAnalysis;
using Vestry.Engine.Container;
using Vestry.Game.Core.Composition;

namespace Vestry.Game.Core;

public static class MiscExtensions
{
    /// <summary>Makes the group if need be, and adds the candidate if it is of the group's kind.</summary>
    public static T AddTo<T>(this T candidate, [NotNull] ref CompositeDisposable? disposables)
    {
        disposables ??= new CompositeDisposable();
        if (candidate is IDisposable disposable)
            disposables.Add(disposable);
        return candidate;
    }

    /// <inheritdoc cref="AddTo{T}(T, ref CompositeDisposable)"/>
    public static T AddTo<T>(this T candidate, [NotNull] ref CompositeStartable? startables)
    {
        startables ??= new CompositeStartable();
        // A candidate that implements both interfaces is added once, as an IEntryPoint.
        if (candidate is IEntryPoint startable)
            startables.Add(startable);
        else if (candidate is IStartableAsync startableAsync)
            startables.Add(startableAsync);
        return candidate;
    }

    /// <summary>
    /// Both groups exist afterwards, even if the candidate fitted neither.
    /// </summary>
    public static T AddTo<T>(
        this T candidate, [NotNull] ref CompositeStartable? startables, [NotNull] ref CompositeDisposable? disposables) =>
        candidate.AddTo(ref startables).AddTo(ref disposables);

    public static string GetHierarchyPath(this Node? node)
    {
        if (node.Exists())
            return node.ToString();
        Log.Warning($"{nameof(GetHierarchyPath)}: the object is missing.");
        return "";
    }
}
