/*
 * Collects feature scopes through RegisterFeature, then ValidateAndRegister completes the set and
 * runs every factory against the container builder. Dependencies are walked breadth first, and
 * those that need no constructor arguments get a factory of their own. The walk ends before the
 * first factory runs, so a missing registration throws while the builder is still untouched.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using Vestry.Engine.Container;

namespace Vestry.Game.Core.Composition;

/// <summary>Lets the chosen feature scopes register themselves, followed by the scopes that they depend on.</summary>
public sealed class GameFeatureRegistrator : IGameFeatureRegistrator
{
    private readonly List<Type> _featureTypes = [];
    /// <summary>
    /// Its order is the order of registration: explicit features first, then dependencies as they
    /// are found.
    /// </summary>
    private readonly OrderedDictionary<Type, Func<IGameFeatureScope>> _featureFactories = [];

    public void RegisterFeature<TFeatureScope>(Func<TFeatureScope> factory) where TFeatureScope : class, IGameFeatureScope
    {
        _featureTypes.Add(typeof(TFeatureScope));
        // Throws if the same type is registered twice. The class constraint is what lets the
        // factory convert to Func<IGameFeatureScope>.
        _featureFactories.Add(typeof(TFeatureScope), factory);
    }

    public void ValidateAndRegister(ContainerBuilder builder)
    {
        RegisterFeatureFactoriesRecursively();

        var report = new StringBuilder("Фичи зарегистрированы:\n");
        foreach (var factory in _featureFactories.Values)
        {
            var scope = factory();
            scope.RegisterScope(builder);
            report.Append(CultureInfo.InvariantCulture, $"  {scope.GetType().Name}\n");
        }

        Log.Info(report.ToString());
    }

    private void RegisterFeatureFactoriesRecursively()
    {
        // Explicit features are queued ahead of all dependencies, so they get the first chance to
        // satisfy one.
        var waiting = new Queue<Type>(_featureTypes);
        HashSet<Type> passed = [];
        List<Type> needExplicit = [];

        while (waiting.TryDequeue(out var type))
        {
            if (passed.Contains(type))
                continue;

            // Failures are gathered rather than thrown here, so that the exception can name them
            // together.
            if (!_featureFactories.ContainsKey(type) && !TryAddImplicitFactory(type))
                needExplicit.Add(type);

            // A closed generic scope also passes as its definition, which is what other scopes name as their need.
            passed.Add(type);
            // If B derives from A and B is registered, A passes as well, and a later dependency on
            // A does not create a second scope.
            for (var ancestor = type; ancestor is not null; ancestor = ancestor.BaseType)
                passed.Add(Definition(ancestor));

            // Attributes inherited from base classes are included.
            foreach (var dependency in type.GetCustomAttributes<DependsOnFeatureAttribute>())
                waiting.Enqueue(Definition(dependency.FeatureScopeType));
        }

        if (needExplicit.Count > 0)
        {
            throw new InvalidOperationException(
                "Следующие типы требуют явной регистрации, так как их конструкторы имеют параметры: "
                + string.Join(", ", needExplicit.Select(type => type.Name)));
        }
    }

    private bool TryAddImplicitFactory(Type type)
    {
        // Only a public parameterless constructor counts, and an open generic is refused because
        // its type arguments are unknown.
        if (type is not { IsClass: true, IsAbstract: false, IsGenericType: false } || type.GetConstructor([]) is null)
            return false;

        _featureFactories.Add(type, () => (IGameFeatureScope)Activator.CreateInstance(type)!);
        return true;
    }

    private static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;
}
