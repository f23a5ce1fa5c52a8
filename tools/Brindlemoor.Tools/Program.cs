using System.CommandLine;
using Brindlemoor.Tools.Languages;
using Brindlemoor.Tools.Levels;
using Brindlemoor.Tools.Playthrough;
using Brindlemoor.Tools.Publishing;
using Brindlemoor.Tools.Shots;
using Brindlemoor.Tools.Soak;
using Brindlemoor.Tools.Sounds;

var root = new RootCommand("The content and proof tools of Brindlemoor Solitaire.");
root.Add(LevelsCommand.Create());
root.Add(PlaythroughCommand.Create());
root.Add(ShotsCommand.Create());
root.Add(SoundsCommand.Create());
root.Add(SoakCommand.Create());
root.Add(TextsCommand.Create());
root.Add(BenchCommand.Create());
root.Add(PackageCommand.Create());
return root.Parse(args).Invoke();
