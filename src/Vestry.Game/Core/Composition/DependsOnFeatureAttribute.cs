namespace Vestry.Game.Core.Composition;

/// <summary>Names a scope that this one needs. Any subclass of it will do, or any instance of an open generic one.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class DependsOnFeatureAttribute : Attribute
{
    public DependsOnFeatureAttribute(Type featureScopeType)
    {
        if (featureScopeType.BaseType != typeof(object) || !featureScopeType.IsAssignableTo(typeof(IGameFeatureScope)))
        {
            throw new InvalidOperationException(
                $"Тип {featureScopeType.Name} должен быть классом, напрямую реализующим IGameFeatureScope");
        }

        FeatureScopeType = featureScopeType;
    }

    public Type FeatureScopeType { get; }
}
