using System.Linq;
using Microsoft.CodeAnalysis;

namespace HeartsAndSugar.Engine.Generators;

/// <summary>
/// Sorts a configuration member's type into the copy contract's clauses and names the copy
/// context's method that carries it out.
/// </summary>
internal sealed class CopyKinds
{
    private readonly INamedTypeSymbol? _engineObject;
    private readonly INamedTypeSymbol? _remappable;
    private readonly INamedTypeSymbol? _immutableData;
    private readonly INamedTypeSymbol? _list;

    public CopyKinds(Compilation compilation)
    {
        _engineObject = compilation.GetTypeByMetadataName("HeartsAndSugar.Engine.Core.EngineObject");
        _remappable = compilation.GetTypeByMetadataName("HeartsAndSugar.Engine.Core.IRemappable");
        _immutableData = compilation.GetTypeByMetadataName("HeartsAndSugar.Engine.Core.ImmutableDataAttribute");
        _list = compilation.GetTypeByMetadataName("System.Collections.Generic.List`1");
    }

    /// <summary>The expression that gives the copy's value of <paramref name="source"/>, a member of type <paramref name="type"/>.</summary>
    public string CopyOf(ITypeSymbol type, string source, string member)
    {
        if (IsKeptAsIs(type)) return source;
        if (IsEngineObject(type)) return $"context.Map({source})";
        if (IsRemappable(type)) return $"context.Remap({source})";
        var element = ElementOf(type);
        if (element is null) return $"context.Refuse({source}, \"{member}\")";
        if (IsKeptAsIs(element)) return $"context.Values({source})";
        if (IsEngineObject(element)) return $"context.MapEach({source})";
        if (IsRemappable(element)) return $"context.RemapEach({source})";
        return $"context.RefuseEach({source}, \"{member}\")";
    }

    // Values, text and named immutable data: the copy may hold the very same value.
    private bool IsKeptAsIs(ITypeSymbol type) =>
        type.IsValueType
        || type.SpecialType == SpecialType.System_String
        || (_immutableData is not null && type.GetAttributes().Any(a => SymbolEqualityComparer.Default.Equals(a.AttributeClass, _immutableData)));

    private bool IsEngineObject(ITypeSymbol type) =>
        _engineObject is not null && (SymbolEqualityComparer.Default.Equals(type, _engineObject) || ComponentTableGenerator.DerivesFrom(type, _engineObject));

    private bool IsRemappable(ITypeSymbol type) =>
        _remappable is not null && type.AllInterfaces.Contains(_remappable, SymbolEqualityComparer.Default);

    // One-dimensional arrays and lists are copied whole, item by item.
    private ITypeSymbol? ElementOf(ITypeSymbol type)
    {
        if (type is IArrayTypeSymbol { Rank: 1 } array) return array.ElementType;
        if (type is INamedTypeSymbol { IsGenericType: true } named && SymbolEqualityComparer.Default.Equals(named.OriginalDefinition, _list))
            return named.TypeArguments[0];
        return null;
    }
}
