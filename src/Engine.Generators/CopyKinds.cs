/*
 * Builds, as C# text, the expression that copies one member, mostly a call on the copy context.
 * The private CopyOf tries the clauses on the type itself, then on the element type of an array or
 * list. Copied data goes to DataCopy, which calls CopyOf again for each member of the data, one
 * depth further in. Both share the set of types being expanded, which stops a type that holds
 * itself from recursing without end. A null result comes with a refusal, and the first refusal
 * gives up the whole expression.
 */
using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;

namespace HeartsAndSugar.Engine.Generators;

/// <summary>
/// Sorts a configuration member's type into the copy contract's clauses and writes the
/// expression that carries the clause out through the copy context; a type no clause takes is refused.
/// </summary>
internal sealed class CopyKinds
{
    /// <summary>
    /// Each of these symbols is null when the compilation cannot resolve the name, and its clause
    /// then takes no type.
    /// </summary>
    private readonly INamedTypeSymbol? _engineObject;
    private readonly INamedTypeSymbol? _remappable;
    private readonly INamedTypeSymbol? _immutableData;
    private readonly INamedTypeSymbol? _copiedData;
    private readonly INamedTypeSymbol? _list;

    public CopyKinds(Compilation compilation)
    {
        _engineObject = compilation.GetTypeByMetadataName("HeartsAndSugar.Engine.Core.EngineObject");
        _remappable = compilation.GetTypeByMetadataName("HeartsAndSugar.Engine.Core.IRemappable");
        _immutableData = compilation.GetTypeByMetadataName("HeartsAndSugar.Engine.Core.ImmutableDataAttribute");
        _copiedData = compilation.GetTypeByMetadataName("HeartsAndSugar.Engine.Core.CopiedDataAttribute");
        _list = compilation.GetTypeByMetadataName("System.Collections.Generic.List`1");
    }

    /// <summary>
    /// The expression that gives the copy's value of <paramref name="source"/>, a member named
    /// <paramref name="member"/> of type <paramref name="type"/>, with the copy context called
    /// <paramref name="context"/>; null, with the <paramref name="refusal"/>, when no clause takes the type.
    /// </summary>
    public string? CopyOf(ITypeSymbol type, string source, string member, string context, out string? refusal) =>
        CopyOf(type, source, member, context, depth: 1, [], out refusal);

    private string? CopyOf(ITypeSymbol type, string source, string member, string context, int depth, HashSet<ITypeSymbol> open, out string? refusal)
    {
        refusal = null;
        // The order decides for types that fit several clauses: a struct that implements
        // IRemappable is kept as it is, and an engine object that implements it is mapped, not
        // remapped.
        if (IsKeptAsIs(type)) return source;
        if (IsEngineObject(type)) return $"{context}.Map({source}, \"{member}\")";
        if (IsRemappable(type)) return $"{context}.Remap({source})";
        if (IsCopiedData(type)) return DataCopy(type, source, "CopyData", member, context, depth, open, out refusal);
        var element = ElementOf(type);
        if (element is null) return Refused(type, member, out refusal);
        // A string[] member Names on a component arrives here with element type string and gives
        // "context.Values(from.Names)".
        if (IsKeptAsIs(element)) return $"{context}.Values({source})";
        if (IsEngineObject(element)) return $"{context}.MapEach({source}, \"{member}\")";
        if (IsRemappable(element)) return $"{context}.RemapEach({source})";
        if (IsCopiedData(element)) return DataCopy(element, source, "CopyDataEach", member, context, depth, open, out refusal);
        // Elements are not unwrapped a second time, so int[][] is refused, and the message names
        // int[].
        return Refused(element, member, out refusal);
    }

    // Copied data is made afresh by its constructor, its members copied by the same clauses.
    private string? DataCopy(ITypeSymbol type, string source, string method, string member, string context, int depth, HashSet<ITypeSymbol> open, out string? refusal)
    {
        refusal = null;
        // The cast holds because IsCopiedData lets only classes through.
        var named = (INamedTypeSymbol)type;
        if (!ConfigurationMembers.HasParameterlessConstructor(named))
        {
            refusal = $"{member} cannot be copied: its copied data type {Display(type)} has no parameterless constructor.";
            return null;
        }
        // The set holds the types on the path from the member down to here, so an indirect cycle,
        // A holding a list of B and B holding A, is caught as well.
        if (!open.Add(named))
        {
            refusal = $"{member} cannot be copied: its copied data type {Display(type)} holds itself.";
            return null;
        }
        // Numbering by depth gives nested lambdas parameters of their own: s1 and c1 outside, s2
        // and c2 within.
        var item = "s" + depth;
        var itemContext = "c" + depth;
        var parts = new List<string>();
        foreach (var (symbol, memberType) in ConfigurationMembers.Of(named, stopAt: null))
        {
            var id = ConfigurationMembers.Identifier(symbol.Name);
            // The label now names the data type's own member, so a refusal points at the nested
            // member that caused it rather than at the component's.
            var copy = CopyOf(memberType, item + "." + id, type.Name + "." + symbol.Name, itemContext, depth + 1, open, out refusal);
            if (copy is null) return null;
            parts.Add($"{id} = {copy}");
        }
        // Taking the type out again lets two sibling members use the same data type. The early
        // returns skip this, but a refusal ends the whole expression and the set with it.
        open.Remove(named);
        var full = named.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
        // For a member Cost of copied data type Price with one int Amount, this gives
        // "context.CopyData(from.Cost, static (s1, c1) => new global::Price { Amount = s1.Amount
        // })". A static lambda captures nothing, so the context is passed in as its second
        // parameter.
        return $"{context}.{method}({source}, static ({item}, {itemContext}) => new {full} {{ {string.Join(", ", parts)} }})";
    }

    private static string? Refused(ITypeSymbol type, string member, out string refusal)
    {
        refusal = $"{member} cannot be copied: {Display(type)} is a plain object that every copy would share. " +
                  "Make it an engine object, name its type immutable data ([ImmutableData]) or copied data ([CopiedData]), or keep it out of the public configuration.";
        return null;
    }

    private static string Display(ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat);

    // Values, text and named immutable data: the copy may hold the very same value.
    private bool IsKeptAsIs(ITypeSymbol type) =>
        type.IsValueType || type.SpecialType == SpecialType.System_String || HasAttribute(type, _immutableData);

    private bool IsCopiedData(ITypeSymbol type) => type.TypeKind == TypeKind.Class && HasAttribute(type, _copiedData);

    /// <summary>
    /// GetAttributes lists only what is applied to the type itself, so a subclass has to carry the
    /// attribute again.
    /// </summary>
    private static bool HasAttribute(ITypeSymbol type, INamedTypeSymbol? attribute) =>
        attribute is not null && type.GetAttributes().Any(a => SymbolEqualityComparer.Default.Equals(a.AttributeClass, attribute));

    private bool IsEngineObject(ITypeSymbol type) =>
        _engineObject is not null && (SymbolEqualityComparer.Default.Equals(type, _engineObject) || ConfigurationMembers.DerivesFrom(type, _engineObject));

    private bool IsRemappable(ITypeSymbol type) =>
        _remappable is not null && type.AllInterfaces.Contains(_remappable, SymbolEqualityComparer.Default);

    // One-dimensional arrays and lists are copied whole, item by item.
    private ITypeSymbol? ElementOf(ITypeSymbol type)
    {
        if (type is IArrayTypeSymbol { Rank: 1 } array) return array.ElementType;
        // The original definition is compared because List<int> is a constructed type. Only List
        // itself matches; a member typed IList<string> gets no element type.
        if (type is INamedTypeSymbol { IsGenericType: true } named && SymbolEqualityComparer.Default.Equals(named.OriginalDefinition, _list))
            return named.TypeArguments[0];
        return null;
    }
}
