using System.Collections.Generic;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace HeartsAndSugar.Engine.Generators;

/// <summary>What the copy contract calls configuration, and the small symbol questions around it.</summary>
internal static class ConfigurationMembers
{
    /// <summary>
    /// Public fields that can be written and public properties with a public setter, on the type
    /// and its bases up to <paramref name="stopAt"/> (the engine's component, or none); a member
    /// redeclared lower down counts once.
    /// </summary>
    public static IEnumerable<(ISymbol Symbol, ITypeSymbol Type)> Of(INamedTypeSymbol type, INamedTypeSymbol? stopAt)
    {
        var seen = new HashSet<string>();
        for (var t = type; t is not null && t.SpecialType != SpecialType.System_Object && !SymbolEqualityComparer.Default.Equals(t, stopAt); t = t.BaseType)
        {
            foreach (var member in t.GetMembers())
            {
                if (member.IsStatic || member.IsImplicitlyDeclared || member.DeclaredAccessibility != Accessibility.Public) continue;
                switch (member)
                {
                    case IFieldSymbol { IsReadOnly: false, IsConst: false } field when seen.Add(field.Name):
                        yield return (field, field.Type);
                        break;
                    case IPropertySymbol { IsIndexer: false, GetMethod.DeclaredAccessibility: Accessibility.Public, SetMethod: { DeclaredAccessibility: Accessibility.Public, IsInitOnly: false } } property
                        when seen.Add(property.Name):
                        yield return (property, property.Type);
                        break;
                }
            }
        }
    }

    /// <summary>Whether generated code can make a <paramref name="type"/> with <c>new</c> and no arguments.</summary>
    public static bool HasParameterlessConstructor(INamedTypeSymbol type) =>
        type.InstanceConstructors.Any(c => c.Parameters.Length == 0 && c.DeclaredAccessibility is Accessibility.Public or Accessibility.Internal);

    public static bool DerivesFrom(ITypeSymbol type, INamedTypeSymbol baseType)
    {
        for (var t = type.BaseType; t is not null; t = t.BaseType)
            if (SymbolEqualityComparer.Default.Equals(t, baseType)) return true;
        return false;
    }

    public static string Identifier(string name) =>
        SyntaxFacts.GetKeywordKind(name) != SyntaxKind.None ? "@" + name : name;
}
