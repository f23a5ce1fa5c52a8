namespace Brindlemoor.Game.Map;

/// <summary>An animal that does its one trick every few seconds.</summary>
public sealed class MapAnimalAni(string art, string trick) : Rig(art)
{
    protected override void OnEnable() => Run(Perform());

    IEnumerable<Wait> Perform()
    {
        while (true)
        {
            Play(trick);
            yield return Wait.Seconds(Dice.Decor.Range(2f, 3f));
        }
    }
}

/// <summary>An animal that makes an entrance each time it is enabled, and then idles.</summary>
public sealed class MainCowAni(string art) : Rig(art)
{
    protected override void OnEnable()
    {
        Play("into");
        Queue("standby", loop: true);
    }
}

/// <summary>A bee that leaves on a round now and then, and is out of sight in between.</summary>
public sealed class MainBeeAni() : Rig("Map/Life/Bee")
{
    protected override void OnEnable() => Run(Forage());

    IEnumerable<Wait> Forage()
    {
        while (true)
        {
            Scale = Vector3.Zero;
            yield return Wait.Seconds(Dice.Decor.Range(1f, 3f));
            Play("animation");
            yield return Wait.Seconds(0.1f);
            Scale = Vector3.One;
            yield return Wait.Seconds(4.4f);
        }
    }
}
