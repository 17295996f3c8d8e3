/*
 * Defines the two build errors of the copy contract and finds them again by id. Each descriptor's
 * format is just its first argument, so the wording is made where the refusal is found. Refusal
 * carries the id alone, and its ToDiagnostic calls ById to get the descriptor back.
 */
using Microsoft.CodeAnalysis;

namespace HeartsAndSugar.Engine.Generators;

/// <summary>What the build refuses, so a component that cannot be copied fails the build instead of a run.</summary>
internal static class GeneratorDiagnostics
{
    public static readonly DiagnosticDescriptor UncopyableComponent = new(
        "HSG001",
        "A component the build cannot describe",
        "{0}",
        "HeartsAndSugar.CopyContract",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "Every component gets a generated table (factory, calls by name, copy code); the generated file must be able to name and construct it.");

    public static readonly DiagnosticDescriptor RefusedMember = new(
        "HSG002",
        "A configuration member the copy contract refuses",
        "{0}",
        "HeartsAndSugar.CopyContract",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "A public writable member is configuration and is copied; a plain object in it would be shared by every copy.");

    /// <summary>
    /// Any other id falls to RefusedMember, so a third descriptor needs a case here.
    /// </summary>
    public static DiagnosticDescriptor ById(string id) => id == UncopyableComponent.Id ? UncopyableComponent : RefusedMember;
}
