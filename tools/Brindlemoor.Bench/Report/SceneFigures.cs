namespace Brindlemoor.Bench;

/// <summary>A scene's frames summed up against the reference frames that were drawn between them.</summary>
sealed class SceneFigures(SceneTimes scene)
{
    public string Name => scene.Name;
    public int Frames => scene.Frames.Count;
    public double Reference { get; } = scene.Frames.Select(frame => frame.Reference).Median();

    /// <summary>The reference never changes, so its slow frames show how much the machine itself wavers.</summary>
    public Comparison SlowReference => new(scene.Frames.Select(frame => frame.Reference).Percentile(99), Reference);

    public Comparison Median => new(scene.Frames.Select(frame => frame.Whole).Median(), Reference);
    public Comparison Slow => new(scene.Frames.Select(frame => frame.Whole).Percentile(99), Reference);
    public Comparison Logic => new(scene.Frames.Average(frame => frame.Logic), Reference);
}
