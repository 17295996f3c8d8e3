using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace HeartsAndSugar.Engine.Generators;

/// <summary>Writes the registration of one component type's table.</summary>
internal static class ComponentTableWriter
{
    private const string Core = "global::HeartsAndSugar.Engine.Core";

    public static void Write(StringBuilder code, INamedTypeSymbol type, INamedTypeSymbol component, IAssemblySymbol assembly, CopyKinds kinds)
    {
        var name = type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
        code.AppendLine($"        {Core}.ComponentTypes.Register(new {Core}.ComponentType(");
        code.AppendLine($"            typeof({name}),");
        code.AppendLine($"            static () => new {name}(),");
        code.AppendLine($"            {(Overrides(type, component, "Start") ? "true" : "false")},");
        code.AppendLine($"            {(Overrides(type, component, "Update") ? "true" : "false")},");
        code.AppendLine("            static (source, copy, context) =>");
        code.AppendLine("            {");
        var members = CopiedMembers(type, component).ToList();
        if (members.Count > 0)
        {
            code.AppendLine($"                var from = ({name})source;");
            code.AppendLine($"                var to = ({name})copy;");
        }
        foreach (var (memberName, memberType) in members)
        {
            var id = Identifier(memberName);
            code.AppendLine($"                to.{id} = {kinds.CopyOf(memberType, "from." + id, type.Name + "." + memberName)};");
        }
        code.AppendLine("            },");
        code.AppendLine("            [");
        foreach (var method in CallableMethods(type, component, assembly))
        {
            var call = Identifier(method.Name);
            if (method.Parameters.Length == 0)
            {
                code.AppendLine($"                {Core}.ComponentCall.Of(\"{method.Name}\", static c => (({name})c).{call}()),");
                continue;
            }
            var parameter = method.Parameters[0].Type;
            var test = parameter is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable
                ? nullable.TypeArguments[0]
                : parameter.WithNullableAnnotation(NullableAnnotation.NotAnnotated);
            var testName = test.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
            var castName = parameter.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
            code.AppendLine($"                {Core}.ComponentCall.Of(\"{method.Name}\", static a => a is {testName}, static (c, a) => (({name})c).{call}(({castName})a)),");
        }
        code.AppendLine("            ]));");
    }

    // Whether the class (or a base below the engine's component) overrides a lifecycle method:
    // only components with a Start of their own wait for it, only those with an Update get frames.
    private static bool Overrides(INamedTypeSymbol type, INamedTypeSymbol component, string method)
    {
        for (var t = type; t is not null && !SymbolEqualityComparer.Default.Equals(t, component); t = t.BaseType)
            if (t.GetMembers(method).OfType<IMethodSymbol>().Any(m => m.IsOverride && m.Parameters.Length == 0)) return true;
        return false;
    }

    // Public fields that can be written and public properties with a public setter, on the type
    // and its bases up to the engine's component; a member redeclared lower down counts once.
    private static IEnumerable<(string Name, ITypeSymbol Type)> CopiedMembers(INamedTypeSymbol type, INamedTypeSymbol component)
    {
        var seen = new HashSet<string>();
        var chain = new List<INamedTypeSymbol>();
        for (var t = type; t is not null && !SymbolEqualityComparer.Default.Equals(t, component); t = t.BaseType) chain.Add(t);
        foreach (var t in chain)
        {
            foreach (var member in t.GetMembers())
            {
                if (member.IsStatic || member.IsImplicitlyDeclared || member.DeclaredAccessibility != Accessibility.Public) continue;
                switch (member)
                {
                    case IFieldSymbol { IsReadOnly: false, IsConst: false } field when seen.Add(field.Name):
                        yield return (field.Name, field.Type);
                        break;
                    case IPropertySymbol { IsIndexer: false, GetMethod.DeclaredAccessibility: Accessibility.Public, SetMethod: { DeclaredAccessibility: Accessibility.Public, IsInitOnly: false } } property
                        when seen.Add(property.Name):
                        yield return (property.Name, property.Type);
                        break;
                }
            }
        }
    }

    // Methods the game may name: public ones, and internal ones of this same assembly; with no
    // parameter, or with one taken by value. A method overridden lower down counts once.
    private static IEnumerable<IMethodSymbol> CallableMethods(INamedTypeSymbol type, INamedTypeSymbol component, IAssemblySymbol assembly)
    {
        var seen = new HashSet<string>();
        for (var t = type; t is not null && !SymbolEqualityComparer.Default.Equals(t, component); t = t.BaseType)
        {
            foreach (var method in t.GetMembers().OfType<IMethodSymbol>())
            {
                if (method.MethodKind != MethodKind.Ordinary || method.IsStatic || method.IsGenericMethod) continue;
                if (!IsReachable(method, assembly)) continue;
                if (method.Parameters.Length > 1) continue;
                if (method.Parameters.Length == 1 && (method.Parameters[0].RefKind != RefKind.None || method.Parameters[0].IsParams)) continue;
                var key = method.Name + "(" + string.Join(",", method.Parameters.Select(p => p.Type.ToDisplayString())) + ")";
                if (seen.Add(key)) yield return method;
            }
        }
    }

    private static bool IsReachable(IMethodSymbol method, IAssemblySymbol assembly) => method.DeclaredAccessibility switch
    {
        Accessibility.Public => true,
        Accessibility.Internal or Accessibility.ProtectedOrInternal => SymbolEqualityComparer.Default.Equals(method.ContainingAssembly, assembly),
        _ => false,
    };

    private static string Identifier(string name) =>
        SyntaxFacts.GetKeywordKind(name) != Microsoft.CodeAnalysis.CSharp.SyntaxKind.None ? "@" + name : name;
}
