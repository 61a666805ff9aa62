namespace Vestry.Engine.Container;

/// <summary>Collects a scene's services. Each is one instance; of two registrations for one type, the later wins.</summary>
public sealed class ContainerBuilder
{
    private readonly List<Registration> _registrations = [];
    private readonly List<Action<ServiceContainer>> _buildCallbacks = [];

    /// <summary>A service made by its constructor and then given to its Construct methods.</summary>
    public Registration Register<T>() where T : class => Add(new(typeof(T), Injector.Create) { IsOwned = true });

    public Registration Register<T>(Func<ServiceContainer, T> factory) where T : class =>
        Add(new(typeof(T), (container, _) => factory(container)) { IsOwned = true });

    /// <summary>A finished object: the container neither injects nor disposes it.</summary>
    public Registration RegisterInstance<T>(T instance) where T : class => Add(new(typeof(T), (_, _) => instance));

    /// <summary>A service that the container also starts, found under its interfaces as well as its own type.</summary>
    public Registration RegisterEntryPoint<T>() where T : class, IEntryPoint =>
        Add(new(typeof(T), Injector.Create) { IsOwned = true, IsEntryPoint = true }).AsInterfaces();

    /// <summary>An object that the scene owns: the container only calls its Construct methods.</summary>
    public Registration RegisterComponent<T>(T component) where T : class =>
        Add(new(typeof(T), (container, registration) => Injector.Inject(component, container, registration)));

    public Registration RegisterComponentInScene<T>() where T : Component => RegisterComponent(
        SceneTree.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}."));

    /// <summary>Callbacks run in the order given, once every service is made and injected.</summary>
    public void RegisterBuildCallback(Action<ServiceContainer> callback) => _buildCallbacks.Add(callback);

    public bool IsRegistered<T>() => _registrations.Any(registration => registration.ServiceTypes.Contains(typeof(T)));

    /// <summary>Makes every service now, so that a missing one shows at start-up and not in the middle of play.</summary>
    public ServiceContainer Build()
    {
        var container = new ServiceContainer(_registrations);
        _buildCallbacks.ForEach(callback => callback(container));
        return container;
    }

    private Registration Add(Registration registration)
    {
        _registrations.Add(registration);
        return registration;
    }
}
