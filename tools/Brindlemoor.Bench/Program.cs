using Brindlemoor.Bench;

// Without arguments this is the bench itself. It starts itself again for each run, so that every one begins cold.
return args switch
{
    [] => Report.Print(Measurements.Take()) ? 0 : 1,
    [nameof(BareWindow), var data] => BareWindow.Run(data),
    [nameof(SceneRun), var data] => Child.Answer(SceneRun.Run(data)),
    [nameof(MapEntryRun), var data] => Child.Answer(MapEntryRun.Run(data)),
    [nameof(LongRun), var data] => Child.Answer(LongRun.Run(data)),
    _ => throw new ArgumentException("Start the bench with ./dev bench."),
};
