namespace Brindlemoor.Tools.Driving;

/// <summary>What a player sees.</summary>
public static class Looking
{
    extension(GameDriver game)
    {
        /// <summary>Every node of a kind that is active in the tree.</summary>
        public IEnumerable<T> All<T>()
            where T : Node => game.Engine.Root.Shown<T>();

        public bool Shows<T>()
            where T : Node => game.All<T>().Any();

        /// <summary>Whether some label on show holds this text.</summary>
        public bool Shows(Phrase text) => game.Engine.Root.Shows(text);

        /// <summary>The first active node of a kind, waiting for one to appear.</summary>
        public T Find<T>(Func<T, bool>? where = null, float seconds = 30)
            where T : Node
        {
            T? found = null;
            game.WaitUntil(
                () => (found = game.All<T>().FirstOrDefault(where ?? (_ => true))) is not null,
                seconds,
                $"a {typeof(T).Name} is shown"
            );
            return found!;
        }
    }

    extension(Node branch)
    {
        /// <summary>The active nodes of a kind, from this one down.</summary>
        public IEnumerable<T> Shown<T>()
            where T : Node
        {
            var found = new List<T>();
            Collect(branch, found);
            return found;
        }

        /// <summary>The buttons on show that have this text on them, or else this name.</summary>
        public IEnumerable<Button> ButtonsWith(Phrase textOrName)
        {
            var wanted = textOrName.ToString();
            return branch
                .Shown<Button>()
                .Where(button => button.Name == wanted || button.Shown<Label>().Any(label => label.Text == wanted));
        }

        public Button? ButtonWith(Phrase textOrName) => branch.ButtonsWith(textOrName).FirstOrDefault();

        public bool Shows(Phrase text) =>
            branch.Shown<Label>().Any(label => label.Text.Contains(text.ToString(), StringComparison.Ordinal));
    }

    static void Collect<T>(Node node, List<T> found)
    {
        if (!node.IsActiveInTree)
            return;
        if (node is T match)
            found.Add(match);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], found);
    }
}
