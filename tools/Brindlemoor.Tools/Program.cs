using System.CommandLine;

var root = new RootCommand("The content and proof tools of Brindlemoor Solitaire.");
return root.Parse(args).Invoke();
