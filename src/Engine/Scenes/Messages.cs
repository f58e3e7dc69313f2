/*
 * Calls component methods chosen by name at run time. Send offers a message to each component of a
 * node, while CallOwn targets a single component; both look the method up through Resolve and run
 * it through Call, which passes exceptions to the world's Fault. Resolved methods sit in a static
 * cache shared by all worlds, hence the lock, whereas the argument array belongs to one instance.
 */
using System.Reflection;

namespace Lanternfall.Engine.Scenes;

/// <summary>Delivers messages by method name; each (type, name) pair is resolved once and cached.</summary>
public sealed class Messages
{
    private const BindingFlags Lookup = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// A null entry records that the type has no receiver, so failed lookups are not repeated
    /// either.
    /// </summary>
    private static readonly Dictionary<(Type, string), Receiver?> Cache = new();
    private static readonly Lock CacheLock = new();
    private readonly World _world;
    private readonly object?[] _one = new object?[1];

    internal Messages(World world) => _world = world;

    private sealed class Receiver(MethodInfo method, Type? parameter)
    {
        public MethodInfo Method { get; } = method;
        public Type? Parameter { get; } = parameter;
        /// <summary>
        /// Boxed default for a value-type parameter (0 for an int), null for a reference type; Call
        /// passes it when no fitting value was sent.
        /// </summary>
        public object? Zero { get; } = parameter is { IsValueType: true } ? Activator.CreateInstance(parameter) : null;
    }

    /// <summary>Thrown when a message that needs a receiver finds none.</summary>
    public sealed class NoReceiverException(string message) : Exception(message);

    /// <summary>Whether components of this type answer the message.</summary>
    public static bool Answers(Type type, string message) => Resolve(type, message) is not null;

    private static Receiver? Resolve(Type type, string name)
    {
        lock (CacheLock)
        {
            if (Cache.TryGetValue((type, name), out var r)) return r;
            MethodInfo? found = null;
            // The engine's own components (animators, sprites, sound sources, buttons) are never receivers:
            // a game message named "Play" or "Click" must not reach their methods.
            if (type.Assembly == typeof(Component).Assembly)
            {
                Cache[(type, name)] = null;
                return null;
            }
            // Walks from the most derived type upwards, so the nearest declaration wins and
            // private methods of base classes are found too.
            for (var t = type; t is not null && t != typeof(Component) && found is null; t = t.BaseType)
            {
                foreach (var m in t.GetMethods(Lookup | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != name || m.IsGenericMethod || m.GetParameters().Length > 1) continue;
                    // Lifecycle methods are the world's to call, never a message's.
                    if (m.IsVirtual && m.GetBaseDefinition().DeclaringType == typeof(Component)) continue;
                    found = m;
                    break;
                }
            }
            r = found is null ? null : new Receiver(found, found.GetParameters() is [var p] ? p.ParameterType : null);
            Cache[(type, name)] = r;
            return r;
        }
    }

    internal void Send(Node node, string name, object? value, bool hasValue, bool requireReceiver)
    {
        if (node.IsDestroyed) return;
        var any = false;
        var list = node.Components;
        // Indexing rereads the count, so a receiver may add components to the node mid-loop, which
        // would break a foreach.
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed) continue;
            var r = Resolve(c.GetType(), name);
            if (r is null) continue;
            // Set before the activity check: a receiver on an inactive node is not called, yet
            // still satisfies requireReceiver.
            any = true;
            if (!node.Active) continue;
            Call(c, r, value, hasValue);
        }
        if (requireReceiver && !any)
            _world.Fault(null, new NoReceiverException($"message {name} has no receiver on {node.PathName}"));
    }

    /// <summary>
    /// Throws straight to the caller instead of going through Fault.
    /// </summary>
    internal void RequireMethod(Component owner, string method)
    {
        if (Resolve(owner.GetType(), method) is null)
            throw new NoReceiverException($"{owner.GetType().Name} has no method {method} to call later");
    }

    internal void CallOwn(Component owner, string method)
    {
        var r = Resolve(owner.GetType(), method);
        if (r is not null) Call(owner, r, null, false);
    }

    private void Call(Component c, Receiver r, object? value, bool hasValue)
    {
        try
        {
            if (r.Parameter is null)
            {
                r.Method.Invoke(c, null);
                return;
            }
            // The type must match without numeric conversion: an int 3 sent to a float parameter
            // arrives as 0.
            _one[0] = hasValue && value is not null && r.Parameter.IsInstanceOfType(value) ? value : r.Zero;
            r.Method.Invoke(c, _one);
        }
        catch (Exception e)
        {
            _world.Fault(c, e);
        }
        finally
        {
            // Runs even when Fault rethrows, so the array does not keep the last value alive.
            _one[0] = null;
        }
    }
}
