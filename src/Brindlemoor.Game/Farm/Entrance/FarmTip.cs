namespace Brindlemoor.Game.Farm;

/// <summary>A mark that shows while any animal is hungry or has gold ready.</summary>
public sealed class FarmTip : TickingNode
{
    readonly Badge mark = new("!", 34);

    public FarmTip() => Add(mark);

    protected override void RefreshContent() => mark.Active = Herd.NeedsAttention;
}
