/*
 * Checks that a component whose layout forgot a field is reported at its first step, by an
 * exception that names the fields and by the same message in the host's errors. DoorLayout leaves
 * out what a case lists, and Door has members that are null for good reasons and must not be
 * named.
 */
namespace Vestry.Tests.Engine.Scene;

public sealed class UnsetFieldsTests
{
    /// <summary>Of all that it holds, only what a layout sets and nobody else fills may be named.</summary>
    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "body" }, "_body")]
    [InlineData(new[] { "body", "handle" }, "_body, Handle")]
    public void AStartedComponentNamesAllThatItsLayoutLeftUnset(string[] forgotten, string named)
    {
        using var host = new HeadlessHost();
        SceneTree.Add(new Node("House", DoorLayout.Build(forgotten)));

        var fault = Record.Exception(() => host.Step());

        if (named == "")
        {
            Assert.Null(fault);
            Assert.Empty(host.Errors);
            return;
        }

        Assert.IsType<UnsetFieldsException>(fault);
        // The message gives the component's type, then the node's path from the root.
        Assert.StartsWith($"Door on 'House/Door' started with {named} unset", fault.Message, StringComparison.Ordinal);
        Assert.Equal(fault.Message, Assert.Single(host.Errors).Message);
    }

    private static class DoorLayout
    {
        public static Node Build(string[] forgotten)
        {
            var door = new Door();
            var body = new Node("body", new BoxCollider());
            if (!forgotten.Contains("body"))
                door._body = body.Get<BoxCollider>()!;
            if (!forgotten.Contains("handle"))
                door.Handle = body;
            return new Node("Door", door, body);
        }
    }

    private sealed class Door : Component
    {
        internal BoxCollider _body = null!;

        /// <summary>
        /// Both are still null when the layout is done, but the component's own OnCreate and
        /// OnStart fill them.
        /// </summary>
        private Node _frame = null!;
        private Node _hinge = null!;

        /// <summary>
        /// The attribute excuses this field, which stays null throughout the test.
        /// </summary>
        [FilledLater("by whoever knocks")]
        internal Node _visitor = null!;

        public Node Handle { get; set; } = null!;

        public Node Frame => _frame;

        public Node Hinge => _hinge;

        /// <summary>
        /// Declared nullable, so null is a proper value here and no mistake.
        /// </summary>
        public Node? Bell { get; set; }

        /// <summary>Makes its own, when first asked.</summary>
        public Node Lock => field ??= new Node("lock");

        protected override void OnCreate() => _frame = Node;

        protected override void OnStart() => _hinge = Node;
    }
}
