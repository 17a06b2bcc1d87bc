/*
 * Keys each object by the type argument given to Set, not its runtime type, so Find and Get must
 * ask for that same type.
 */
namespace Pelmora.Engine;

/// <summary>At most one object of each type.</summary>
public sealed class TypeRegistry
{
    private readonly Dictionary<Type, object> entries = [];

    public T Set<T>(T value) where T : class
    {
        entries[typeof(T)] = value;
        return value;
    }

    public T? Find<T>() where T : class => (T?)entries.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been registered.");
}
