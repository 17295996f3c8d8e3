/*
 * Checks how a method name given as text is matched to a method, first for EventBinding, which
 * also weighs the argument, then for Invoke, which calls without arguments after a delay. Each
 * test puts a fresh Switchboard on the stage, calls by name, and reads the Calls list, where every
 * Switchboard method records which overload ran. Names that do not fit must throw
 * MissingMethodException when the binding is created or Invoke is called, not when the call would
 * run.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Tests.Fixtures;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Engine.Tests;

/// <summary>Pointer bindings and timed calls name a method; the name is resolved once, where it is given.</summary>
public sealed class CallsByNameTests
{
    private readonly Hosting.HeadlessHost _host = Stage.Host(_ => { });

    private Switchboard NewBoard() => _host.World.SceneRoot.CreateChild("board").AddComponent<Switchboard>();

    /// <summary>
    /// The three Take rows share one name, so only the runtime type of the boxed argument can pick
    /// the overload. The last row shows that an overridden method runs the derived body.
    /// </summary>
    [Theory]
    [InlineData(nameof(Switchboard.Plain), null, "plain")]
    [InlineData(nameof(Switchboard.Take), 3, "int 3")]
    [InlineData(nameof(Switchboard.Take), 2.5f, "float 2.5")]
    [InlineData(nameof(Switchboard.Take), "荒野", "text 荒野")]
    [InlineData(nameof(Switchboard.Inherited), null, "inherited")]
    [InlineData(nameof(Switchboard.Overridden), null, "overridden below")]
    public void A_binding_calls_the_method_that_takes_its_argument(string method, object? argument, string expected)
    {
        var board = NewBoard();

        new EventBinding(board, method, argument).Fire();

        // Comparing the whole list also proves that the method ran once and no other overload ran
        // with it.
        Assert.Equal([expected], board.Calls);
    }

    [Fact]
    public void A_binding_with_an_engine_object_argument_hands_it_over()
    {
        var board = NewBoard();
        var animator = board.SceneObject.CreateChild("animator").AddComponent<Animator>();

        new EventBinding(board, nameof(Switchboard.Shake), animator).Fire();

        Assert.Equal(["animator"], board.Calls);
    }

    /// <summary>
    /// The rows fail for different reasons: wrong letter case, an argument for a method that takes
    /// none, no argument for one that needs it, a bool that no Take overload accepts, a private
    /// method, and one argument for two parameters.
    /// </summary>
    [Theory]
    [InlineData("plain", null)]
    [InlineData(nameof(Switchboard.Plain), 3)]
    [InlineData(nameof(Switchboard.Take), null)]
    [InlineData(nameof(Switchboard.Take), true)]
    [InlineData("Hidden", null)]
    [InlineData(nameof(Switchboard.Two), 1)]
    public void A_binding_to_a_missing_method_or_argument_is_refused_where_it_is_made(string method, object? argument)
    {
        var board = NewBoard();

        var error = Assert.Throws<MissingMethodException>(() => new EventBinding(board, method, argument));

        Assert.Contains(method, error.Message);
    }

    [Theory]
    [InlineData(nameof(Switchboard.Plain), "plain")]
    [InlineData(nameof(Switchboard.Inherited), "inherited")]
    [InlineData(nameof(Switchboard.Internal), "internal")]
    public void A_timed_call_reaches_public_inherited_and_internal_methods(string method, string expected)
    {
        var board = NewBoard();

        board.Invoke(method, 0.1f);
        // Ten frames of 0.02 s cover 0.2 s, twice the delay, so the single expected entry also
        // shows that the call does not repeat.
        _host.StepFrames(10, 0.02f);

        Assert.Equal([expected], board.Calls);
    }

    /// <summary>
    /// Take exists only with a parameter, Hidden is private, and Awake is declared by neither
    /// Switchboard nor Base.
    /// </summary>
    [Theory]
    [InlineData(nameof(Switchboard.Take))]
    [InlineData("Hidden")]
    [InlineData("Awake")]
    public void A_timed_call_of_a_method_that_cannot_be_called_without_arguments_is_refused_at_the_call(string method)
    {
        var board = NewBoard();

        Assert.Throws<MissingMethodException>(() => board.Invoke(method, 0.1f));
    }

    internal class Base : Component
    {
        public List<string> Calls { get; } = [];

        public void Inherited() => Calls.Add("inherited");

        public virtual void Overridden() => Calls.Add("overridden above");
    }

    internal sealed class Switchboard : Base
    {
        public void Plain() => Calls.Add("plain");

        public void Take(int n) => Calls.Add($"int {n}");

        /// <summary>
        /// Invariant formatting keeps the decimal point, so "float 2.5" matches under a culture
        /// that writes a comma.
        /// </summary>
        public void Take(float x) => Calls.Add(FormattableString.Invariant($"float {x}"));

        public void Take(string text) => Calls.Add($"text {text}");

        public void Shake(Animator animator) => Calls.Add(animator.SceneObject.Name);

        public void Two(int a, int b) => Calls.Add($"{a} {b}");

        public override void Overridden() => Calls.Add("overridden below");

        internal void Internal() => Calls.Add("internal");

        /// <summary>
        /// Being private to a nested class, the method is out of reach of nameof in the tests,
        /// which therefore spell its name as a string; renaming it would leave them passing without
        /// testing accessibility.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.SuppressMessage("CodeQuality", "IDE0051", Justification = "Named only as a refusal")]
        private void Hidden() => Calls.Add("hidden");
    }
}
