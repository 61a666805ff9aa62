/*
 * Holds one instance for each registration and makes them all in its constructor. A lookup goes
 * from the type to its registration, then to the provider, which calls Make the first time and
 * afterwards returns the kept Slot. Make runs the registration's Create, which may come back
 * through Find for dependencies, so services are made in order of need.
 */
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.DependencyInjection;

namespace Vestry.Engine.Container;

/// <summary>The built services. Disposing it disposes those that it made, the last made first.</summary>
public sealed class ServiceContainer : IDisposable
{
    private readonly Dictionary<Type, Registration> _registrationsByType = [];
    private readonly List<Registration> _beingMade = [];
    private readonly List<IEntryPoint> _entryPoints = [];
    private readonly ServiceProvider _provider;

    internal ServiceContainer(IReadOnlyList<Registration> registrations)
    {
        var services = new ServiceCollection();
        // Every registration is entered before any service is made, so a service may depend on one
        // registered after it. A later registration takes over the type here, but the earlier one
        // is still made.
        foreach (var registration in registrations)
        {
            services.AddKeyedSingleton(registration, (_, _) => Make(registration));
            foreach (var type in registration.ServiceTypes)
                _registrationsByType[type] = registration;
        }

        _provider = services.BuildServiceProvider();
        foreach (var registration in registrations)
        {
            // May return a service already made as a dependency of an earlier one; entry points
            // still keep the order of registration.
            object service = InstanceOf(registration);
            if (registration.IsEntryPoint)
                _entryPoints.Add((IEntryPoint)service);
        }
    }

    /// <summary>In the order of their registration.</summary>
    public IReadOnlyList<IEntryPoint> EntryPoints => _entryPoints;

    public T Resolve<T>() where T : class =>
        TryResolve<T>(out var service) ? service : throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    public bool TryResolve<T>([NotNullWhen(true)] out T? service) where T : class
    {
        service = (T?)Find(typeof(T));
        return service is not null;
    }

    public void Dispose() => _provider.Dispose();

    /// <summary>
    /// The container answers for its own type, so a service can ask for it. Null means not
    /// registered, which Injector and Resolve turn into an exception.
    /// </summary>
    internal object? Find(Type type) =>
        type == typeof(ServiceContainer) ? this
        : _registrationsByType.TryGetValue(type, out var registration) ? InstanceOf(registration)
        : null;

    /// <summary>
    /// The registration object itself is the key, so two registrations of one type stay apart.
    /// </summary>
    private object InstanceOf(Registration registration) => _provider.GetRequiredKeyedService<Slot>(registration).Service;

    private Slot Make(Registration registration)
    {
        // A registration that is still being made has been reached again through its own
        // dependencies. It is added before the check so that the message closes the loop: A
        // needing B needing A reads "A > B > A".
        bool isCircular = _beingMade.Contains(registration);
        _beingMade.Add(registration);
        if (isCircular)
        {
            string circle = string.Join(" > ", _beingMade.Select(link => link.Type.Name));
            throw new InvalidOperationException($"These services need each other: {circle}.");
        }

        object service = registration.Create(this, registration);
        _beingMade.Remove(registration);
        return new Slot(service, registration.IsOwned);
    }

    /// <summary>The provider disposes whatever a factory hands it; this keeps it away from what the scene owns.</summary>
    private sealed record Slot(object Service, bool IsOwned) : IDisposable
    {
        public void Dispose()
        {
            if (IsOwned)
                (Service as IDisposable)?.Dispose();
        }
    }
}
