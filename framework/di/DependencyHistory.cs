namespace SeasideHotel.Framework.DI;

/// <summary>Remembers which constructors are waiting for their arguments, and which of them came first.</summary>
public sealed class DependencyHistory : IDependencyHistory
{
    private readonly HashSet<Type> _dependencyTable = [];
    private Type? _firstType;

    public void AddDependency(Type injectType)
    {
        _firstType ??= injectType;
        _dependencyTable.Add(injectType);
    }

    public void RemoveDependency(Type injectType)
    {
        _dependencyTable.Remove(injectType);
        if (_dependencyTable.Count == 0)
            _firstType = null;
    }

    public void CheckDependencyHistory(Type argType)
    {
        if (_firstType is not null && _dependencyTable.Contains(argType))
            throw new CircleDependencyException(_firstType, argType);
    }
}

/// <summary>A constructor needs, directly or through others, a service that is waiting for it.</summary>
public sealed class CircleDependencyException(Type rootType, Type closingType)
    : Exception($"There are circle dependency reference between type {rootType.FullName} & {closingType.FullName}");
