/*
 * Runs the generator over small source texts through GeneratorRun and checks what comes back: the
 * written tables, the diagnostics, or the driver's record of its steps. The sample's tables are
 * compared with a stored snapshot, the refused sources with the id and message they should raise.
 * The last test runs the same driver twice to see that an unrelated edit is answered from the
 * cache.
 */
using System.Runtime.CompilerServices;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace HeartsAndSugar.Engine.Generators.Tests;

/// <summary>What the generator writes, what it refuses at build time, and that an edit no component sees rewrites nothing.</summary>
public class ComponentTableGeneratorTests
{
    [Fact]
    public void It_writes_the_tables_of_the_sample_as_the_snapshot_shows_and_they_compile()
    {
        var run = GeneratorRun.Of(File.ReadAllText(SnapshotPath("Sample.cs")));

        Assert.Empty(run.Diagnostics);
        // The output compilation includes the generated code, so tables that do not compile fail
        // here, before any text is compared.
        Assert.Empty(run.Output.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));
        // A change shows as a received file beside the snapshot: read it, and rename it over the snapshot if it is right.
        var snapshot = SnapshotPath("ComponentTables.g.cs.txt");
        // A missing snapshot reads as empty text, so a first run fails on the comparison but still
        // leaves a received file to rename.
        var expected = File.Exists(snapshot) ? File.ReadAllText(snapshot) : "";
        if (run.Written != expected) File.WriteAllText(SnapshotPath("ComponentTables.g.cs.received.txt"), run.Written);
        Assert.Equal(expected, run.Written);
    }

    /// <summary>
    /// Each row holds a source, the id expected and a part of the message. HSG002 is for a member
    /// whose value cannot be copied, HSG001 for a component type that cannot be described at all.
    /// The message names the type at fault, not its container: a List&lt;object&gt; is refused for
    /// object, and a stream inside Data is reported as Data.S, not as Holder.D.
    /// </summary>
    public static TheoryData<string, string, string> Refused() => new()
    {
        { "public sealed class Holder : Component { public System.Text.StringBuilder? Note; }", "HSG002", "Holder.Note cannot be copied: StringBuilder?" },
        { "public sealed class Holder : Component { public List<object>? Items { get; set; } }", "HSG002", "Holder.Items cannot be copied: object" },
        { "public sealed class Holder : Component { public System.Action? Callback; }", "HSG002", "Holder.Callback cannot be copied: Action?" },
        { "public sealed class Holder : Component { public Plain[] Notes = []; } public sealed class Plain { }", "HSG002", "Holder.Notes cannot be copied: Plain" },
        { "public sealed class Holder : Component { public Data? D; } [CopiedData] public sealed class Data { public Data(int x) { } }", "HSG002", "has no parameterless constructor" },
        { "public sealed class Holder : Component { public Data? D; } [CopiedData] public sealed class Data { public System.IO.Stream? S; }", "HSG002", "Data.S cannot be copied: Stream?" },
        { "public sealed class Holder : Component { public Data? D; } [CopiedData] public sealed class Data { public Data? Next; }", "HSG002", "holds itself" },
        { "public sealed class Holder<T> : Component { }", "HSG001", "Holder is a component the build cannot describe: it is generic" },
        { "public sealed class Outer { private sealed class Holder : Component { } }", "HSG001", "private or protected" },
        { "public sealed class Holder : Component { public Holder(int x) { } }", "HSG001", "no public or internal parameterless constructor" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void It_refuses_at_build_time_what_the_copy_contract_cannot_copy(string source, string id, string message)
    {
        // The usings stand on the same line as the row's source, so rows can name List and
        // Component directly.
        var run = GeneratorRun.Of("using System.Collections.Generic; using HeartsAndSugar.Engine.Core; " + source);

        // Exactly one diagnostic is allowed: a second one for the same mistake would fail the row.
        var refusal = Assert.Single(run.Diagnostics);
        Assert.Equal((id, DiagnosticSeverity.Error), (refusal.Id, refusal.Severity));
        Assert.Contains(message, refusal.GetMessage(System.Globalization.CultureInfo.InvariantCulture));
        // The error must point into the user's source, so that a build can show where it is.
        Assert.Equal("Sample0.cs", refusal.Location.GetLineSpan().Path);
    }

    [Fact]
    public void An_abstract_base_gets_no_table_of_its_own_and_raises_nothing()
    {
        // The Hook field would be refused in a concrete component, as the Callback row above
        // shows, so silence here means the abstract class was passed over.
        var run = GeneratorRun.Of("using HeartsAndSugar.Engine.Core; public abstract class Base : Component { public System.Action? Hook; }");

        Assert.Empty(run.Diagnostics);
        // Null, not empty text: no table is written when there is no concrete component.
        Assert.Null(run.Written);
    }

    [Fact]
    public void An_edit_that_changes_no_component_rewrites_nothing_and_the_pipeline_holds_no_compiler_objects()
    {
        // The helper goes in second, so that Last() below finds it and the sample's tree stays
        // untouched.
        var first = GeneratorRun.Of(File.ReadAllText(SnapshotPath("Sample.cs")), "namespace Sample; public static class Helper { public static int One() => 1; }");

        // Only the returned number changes, from 1 to 2; path and parse options stay the same, so
        // nothing else can cause a step to run again.
        var second = first.Again(c => c.ReplaceSyntaxTree(c.SyntaxTrees.Last(),
            CSharpSyntaxTree.ParseText("namespace Sample; public static class Helper { public static int One() => 2; }", (CSharpParseOptions)c.SyntaxTrees.Last().Options, path: "Sample1.cs")));

        var result = second.Driver.GetRunResult().Results.Single();
        // Cached means the step did not run again, Unchanged that it ran and gave an equal value.
        // New or Modified would mean that the edit reached the output.
        Assert.All(result.TrackedOutputSteps.SelectMany(s => s.Value).SelectMany(step => step.Outputs),
            output => Assert.Contains(output.Reason, new[] { IncrementalStepRunReason.Cached, IncrementalStepRunReason.Unchanged }));
        // Symbols and syntax nodes belong to one compilation, so carrying them between steps would
        // defeat the comparison by value and keep old compilations in memory.
        foreach (var value in result.TrackedSteps.SelectMany(s => s.Value).SelectMany(step => step.Outputs).Select(o => o.Value))
            Assert.False(value is ISymbol or Compilation or SemanticModel or SyntaxNode, $"The pipeline carries a {value.GetType().Name}.");
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so callers must leave the second
    /// argument out. Snapshots are thus read from, and received files written to, the source tree
    /// and not the build output.
    /// </summary>
    private static string SnapshotPath(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "Snapshots", name);
}
