using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace HeartsAndSugar.Engine.Generators;

/// <summary>
/// What the table of one component type needs, as plain text and flags: the pipeline carries no
/// compiler symbol, so an edit that changes no component's model rewrites nothing.
/// </summary>
internal sealed record ComponentModel(
    string FullName,
    bool HasStart,
    bool UpdatesEachFrame,
    EquatableArray<CopiedMember> Members,
    EquatableArray<NamedCall> Calls);

/// <summary>One configuration member and the expression that gives the copy's value of it.</summary>
internal sealed record CopiedMember(string Name, string Identifier, string CopyExpression);

/// <summary>A method that may be named; <see cref="ArgumentTest"/> is null for one without a parameter.</summary>
internal sealed record NamedCall(string Name, string Identifier, string? ArgumentTest, string? ArgumentCast);

/// <summary>What the generator found in one class declaration: a component's model, and what it refuses.</summary>
internal sealed record ComponentFinding(ComponentModel? Model, EquatableArray<Refusal> Refusals);

/// <summary>A diagnostic, kept as text and a place in a file rather than as compiler objects.</summary>
internal sealed record Refusal(string Id, string Message, string FilePath, TextSpan Span, LinePositionSpan Lines)
{
    public static Refusal At(DiagnosticDescriptor descriptor, Location location, string message) =>
        new(descriptor.Id, message, location.SourceTree?.FilePath ?? "", location.SourceSpan, location.GetLineSpan().Span);

    public Diagnostic ToDiagnostic() =>
        Diagnostic.Create(GeneratorDiagnostics.ById(Id), FilePath.Length == 0 ? Location.None : Location.Create(FilePath, Span, Lines), Message);
}
