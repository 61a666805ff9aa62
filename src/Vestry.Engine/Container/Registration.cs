namespace Vestry.Engine.Container;

/// <summary>One service of a container: a single instance, found under its own type and any others named here.</summary>
public sealed class Registration
{
    private readonly List<Type> _serviceTypes;
    private readonly List<object> _parameters = [];

    internal Registration(Type type, Func<ServiceContainer, Registration, object> create)
    {
        Type = type;
        Create = create;
        _serviceTypes = [type];
    }

    internal Type Type { get; }

    internal Func<ServiceContainer, Registration, object> Create { get; }

    /// <summary>Whether the container made the instance, and so disposes it.</summary>
    internal bool IsOwned { get; init; }

    internal bool IsEntryPoint { get; init; }

    internal IReadOnlyList<Type> ServiceTypes => _serviceTypes;

    internal IReadOnlyList<object> Parameters => _parameters;

    public Registration As<TService>()
    {
        if (!Type.IsAssignableTo(typeof(TService)))
            throw new InvalidOperationException($"{Type.Name} cannot be registered as {typeof(TService).Name}.");

        _serviceTypes.Add(typeof(TService));
        return this;
    }

    public Registration AsInterfaces()
    {
        _serviceTypes.AddRange(Type.GetInterfaces());
        return this;
    }

    /// <summary>Gives this service's constructor and Construct methods a value that the container does not hold.</summary>
    public Registration WithParameter(object value)
    {
        _parameters.Add(value);
        return this;
    }
}
