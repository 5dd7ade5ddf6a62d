using System.Collections.Concurrent;
using System.Reflection;

namespace Hedgerow.Engine;

/// <summary>The calls that the world makes on a component, named after their methods.</summary>
internal enum Phase { PhysicsStep, Step, Animate, LateStep, Arrange, Wake, Enable, Start, Destroyed, ContactBegan, ContactEnded }

/// <summary>What reflection knows about a component class, looked up once.</summary>
internal sealed class ComponentType
{
    public static readonly Phase[] EveryFrame = [Phase.PhysicsStep, Phase.Step, Phase.Animate, Phase.LateStep, Phase.Arrange];

    static readonly ConcurrentDictionary<Type, ComponentType> Known = [];

    ComponentType(Type type)
    {
        Settings = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly)];
        Phases = [.. EveryFrame.Where(phase =>
            type.GetMethod(phase.ToString(), BindingFlags.NonPublic | BindingFlags.Instance, [])!.DeclaringType != typeof(Component))];
    }

    public FieldInfo[] Settings { get; }

    /// <summary>The per-frame calls that the class overrides; it is spared the others.</summary>
    public Phase[] Phases { get; }

    public static ComponentType Of(Component component) => Known.GetOrAdd(component.GetType(), static type => new ComponentType(type));
}
