namespace Brindlemoor.Game.Garden;

public enum FlowerMood
{
    Idle,
    Happy,
    Bored,
}

/// <summary>One flower on show, in the bed or on a shelf. Its origin is on the soil.</summary>
public sealed class Flower : Rig
{
    const float Overlap = 0.1f;

    public Flower(FlowerKind kind, int stage)
        : base($"Garden/Flowers/{kind}", RestingClip(stage))
    {
        (Kind, Stage) = (kind, stage);
        // Neighbours would look mechanical if they swayed in step.
        Speed = Dice.Decor.Range(0.9f, 1.1f);
    }

    public FlowerKind Kind { get; }

    /// <summary>The stage it has been seen to reach, which may lag behind the stored one.</summary>
    public int Stage { get; private set; }

    public bool IsInBloom => Stage == Growth.InBloom;

    public void GrowTo(int stage)
    {
        if (stage <= Stage)
            return;
        Stage = stage;
        Play($"{stage}_{stage + 1}");
        Queue(RestingClip(stage), loop: true, Overlap);
    }

    /// <summary>Only a flower in bloom has a face to show a mood with.</summary>
    public void Show(FlowerMood mood)
    {
        if (IsInBloom)
            Play(ClipOf(mood), loop: true);
    }

    static string RestingClip(int stage) => stage < Growth.InBloom ? $"{stage + 1}_" : ClipOf(FlowerMood.Idle);

    static string ClipOf(FlowerMood mood) =>
        mood switch
        {
            FlowerMood.Happy => "7_happy",
            FlowerMood.Bored => "7_boring",
            _ => "7_standby",
        };
}
