namespace Brindlemoor.Game.Flow;

/// <summary>Lights that run round a completed task's banner, with a dark pause between the runs.</summary>
sealed class LevelTaskLight : Picture
{
    const int FramesPerRun = 9;
    const float FrameSeconds = 0.14f;
    const float DarkSeconds = 0.4f;
    static readonly string[] Frames = ["Rewards/TaskLight1", "Rewards/TaskLight2", "Rewards/TaskLight3"];

    protected override void OnEnable() => Run(Flash());

    IEnumerable<Wait> Flash()
    {
        while (true)
        {
            for (var frame = 0; frame < FramesPerRun; frame++)
            {
                Art = Frames[frame % Frames.Length];
                yield return Wait.Seconds(FrameSeconds);
            }
            Art = null;
            yield return Wait.Seconds(DarkSeconds);
        }
    }
}
