/*
 * Makes and fills services by reflection, as the creation step that a registration carries. Create
 * picks a constructor, resolves its parameters and passes the new object on to Inject, which calls
 * the Construct methods; a finished component enters at Inject directly. Each argument looked up
 * in the container may cause another service to be made first, so these calls nest as deep as the
 * dependencies go.
 */
using System.Reflection;

namespace Vestry.Engine.Container;

/// <summary>Fills the parameters of a service's constructor and of its methods named Construct.</summary>
internal static class Injector
{
    private const string MethodName = "Construct";

    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static object Create(ServiceContainer container, Registration registration)
    {
        // Only public constructors count, and the one with the most parameters wins, even if a
        // shorter one could be satisfied.
        var constructor = registration.Type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{registration.Type.Name} has no public constructor.");

        object[] arguments = Arguments(constructor, container, registration);
        // DoNotWrapExceptions lets an error from the constructor surface as itself, not inside a
        // TargetInvocationException.
        return Inject(constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null), container, registration);
    }

    public static object Inject(object service, ServiceContainer container, Registration registration)
    {
        foreach (var method in ConstructMethods(service.GetType()))
            method.Invoke(service, BindingFlags.DoNotWrapExceptions, null, Arguments(method, container, registration), null);
        return service;
    }

    /// <summary>Base class first. An override is left out, because the call to its base method already reaches it.</summary>
    private static IEnumerable<MethodInfo> ConstructMethods(Type? type) =>
        type is null
            ? []
            : ConstructMethods(type.BaseType).Concat(type.GetMethods(OwnMethods)
                .Where(method => method.Name == MethodName && method.GetBaseDefinition().DeclaringType == type));

    /// <summary>
    /// Values from WithParameter come before the container's services. The first that fits the type
    /// is taken and not used up, so two parameters of one type get the same value.
    /// </summary>
    private static object[] Arguments(MethodBase method, ServiceContainer container, Registration registration) =>
    [
        .. method.GetParameters().Select(parameter =>
            registration.Parameters.FirstOrDefault(parameter.ParameterType.IsInstanceOfType)
            ?? container.Find(parameter.ParameterType)
            ?? throw new InvalidOperationException(
                $"{registration.Type.Name} needs {parameter.ParameterType.Name}, which is not registered.")),
    ];
}
