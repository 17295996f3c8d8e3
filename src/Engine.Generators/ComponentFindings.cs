/*
 * Turns one class declaration into a finding with one of three outcomes: null for a class that is
 * not a concrete component, a lone refusal without a model for one that generated code could not
 * name or construct, and otherwise a model plus a refusal for each member that cannot be copied.
 * Of makes these checks in that order, then has CopyKinds write a copy expression per
 * configuration member, while Overrides and CallableMethods supply the lifecycle flags and the
 * calls by name. Symbols are turned into strings, flags and positions before anything is returned.
 */
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Microsoft.CodeAnalysis;

namespace HeartsAndSugar.Engine.Generators;

/// <summary>Reads one class declaration into a component's model and its refusals, leaving every compiler symbol behind.</summary>
internal static class ComponentFindings
{
    /// <summary>
    /// Looked up as a metadata name, so it must follow the class when that is renamed or moved; if
    /// the lookup finds nothing, Of returns null for every class.
    /// </summary>
    internal const string ComponentName = "HeartsAndSugar.Engine.Core.Component";

    public static ComponentFinding? Of(GeneratorSyntaxContext syntax, CancellationToken cancel)
    {
        if (syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, cancel) is not INamedTypeSymbol type) return null;
        var compilation = syntax.SemanticModel.Compilation;
        var component = compilation.GetTypeByMetadataName(ComponentName);
        // DerivesFrom starts at the base type, so the engine's Component itself does not count as
        // a component here.
        if (component is null || !ConfigurationMembers.DerivesFrom(type, component)) return null;
        // Bases of other components are described through the classes that derive from them.
        if (type.IsAbstract || type.IsStatic) return null;
        var location = type.Locations.FirstOrDefault() ?? Location.None;
        // Decided before any member is read, so such a class gets this one refusal and none for
        // its members.
        if (Undescribable(type) is { } reason)
            return new ComponentFinding(null, new([Refusal.At(GeneratorDiagnostics.UncopyableComponent, location, $"{type.Name} is a component the build cannot describe: {reason}.")]));

        var kinds = new CopyKinds(compilation);
        var members = new List<CopiedMember>();
        var refusals = new List<Refusal>();
        foreach (var (symbol, memberType) in ConfigurationMembers.Of(type, component))
        {
            var id = ConfigurationMembers.Identifier(symbol.Name);
            // The names "from" and "context" are the ones ComponentTableWriter gives the local and
            // the lambda parameter around this expression, so both places must change together.
            var copy = kinds.CopyOf(memberType, "from." + id, type.Name + "." + symbol.Name, "context", out var refusal);
            if (copy is null)
            {
                // A member inherited from a referenced assembly has no source location, so its
                // refusal is placed at the class instead.
                var at = symbol.Locations.FirstOrDefault(l => l.IsInSource) ?? location;
                refusals.Add(Refusal.At(GeneratorDiagnostics.RefusedMember, at, refusal!));
                // Going on rather than returning lets one build report each refused member; the
                // model simply lacks them.
                continue;
            }
            members.Add(new CopiedMember(symbol.Name, id, copy));
        }
        var model = new ComponentModel(
            type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat),
            Overrides(type, component, "Start"),
            Overrides(type, component, "Update"),
            new(members),
            new(CallableMethods(type, component, compilation.Assembly).Select(ToCall)));
        return new ComponentFinding(model, new(refusals));
    }

    // What keeps the generated file from naming or constructing the class; null when nothing does.
    private static string? Undescribable(INamedTypeSymbol type)
    {
        if (type.IsFileLocal) return "it is file-local";
        // The walk goes outwards through the containing types, because a public class nested in a
        // private one is just as unreachable for the generated file.
        for (var t = type; t is not null; t = t.ContainingType)
        {
            if (t.IsGenericType) return "it is generic or nested in a generic class";
            if (t.DeclaredAccessibility is Accessibility.Private or Accessibility.Protected or Accessibility.ProtectedAndInternal)
                return "it, or a class it is nested in, is private or protected";
        }
        if (!ConfigurationMembers.HasParameterlessConstructor(type))
            return "it has no public or internal parameterless constructor";
        return null;
    }

    // Whether the class (or a base below the engine's component) overrides a lifecycle method:
    // only components with a Start of their own wait for it, only those with an Update get frames.
    private static bool Overrides(INamedTypeSymbol type, INamedTypeSymbol component, string method)
    {
        // IsOverride and the empty parameter list leave out a Start that hides the base method
        // with new, or an overload such as Start(int), neither of which the engine's virtual call
        // would reach.
        for (var t = type; t is not null && !SymbolEqualityComparer.Default.Equals(t, component); t = t.BaseType)
            if (t.GetMembers(method).OfType<IMethodSymbol>().Any(m => m.IsOverride && m.Parameters.Length == 0)) return true;
        return false;
    }

    // Methods the game may name: public ones, and internal ones of this same assembly; with no
    // parameter, or with one taken by value. A method overridden lower down counts once.
    private static IEnumerable<IMethodSymbol> CallableMethods(INamedTypeSymbol type, INamedTypeSymbol component, IAssemblySymbol assembly)
    {
        // Classes are walked from the most derived upwards, so the first method with a given key
        // wins. The key holds the parameter type too, so Hit(int) and Hit(string) both stay.
        var seen = new HashSet<string>();
        for (var t = type; t is not null && !SymbolEqualityComparer.Default.Equals(t, component); t = t.BaseType)
        {
            foreach (var method in t.GetMembers().OfType<IMethodSymbol>())
            {
                if (method.MethodKind != MethodKind.Ordinary || method.IsStatic || method.IsGenericMethod) continue;
                if (!IsReachable(method, assembly)) continue;
                if (method.Parameters.Length > 1) continue;
                // The generated call passes one plain cast value, which cannot bind to a ref, out
                // or in parameter as declared, and a params parameter is left out as well.
                if (method.Parameters.Length == 1 && (method.Parameters[0].RefKind != RefKind.None || method.Parameters[0].IsParams)) continue;
                var key = method.Name + "(" + string.Join(",", method.Parameters.Select(p => p.Type.ToDisplayString())) + ")";
                if (seen.Add(key)) yield return method;
            }
        }
    }

    private static NamedCall ToCall(IMethodSymbol method)
    {
        var id = ConfigurationMembers.Identifier(method.Name);
        if (method.Parameters.Length == 0) return new NamedCall(method.Name, id, null, null);
        var parameter = method.Parameters[0].Type;
        // Test and cast differ for a nullable value type: with an int? parameter the test is for
        // int, since a boxed int? is either null or a boxed int, while the cast stays int?. A null
        // argument therefore fails the test.
        var test = parameter is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable
            ? nullable.TypeArguments[0]
            : parameter.WithNullableAnnotation(NullableAnnotation.NotAnnotated);
        return new NamedCall(method.Name, id,
            test.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat),
            parameter.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat));
    }

    /// <summary>
    /// Internal methods of a base class in another assembly are dropped, because the generated file
    /// is compiled into this one.
    /// </summary>
    private static bool IsReachable(IMethodSymbol method, IAssemblySymbol assembly) => method.DeclaredAccessibility switch
    {
        Accessibility.Public => true,
        Accessibility.Internal or Accessibility.ProtectedOrInternal => SymbolEqualityComparer.Default.Equals(method.ContainingAssembly, assembly),
        _ => false,
    };
}
