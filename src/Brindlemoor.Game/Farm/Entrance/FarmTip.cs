namespace Brindlemoor.Game.Farm;

/// <summary>A mark that shows while any animal is hungry or has gold ready.</summary>
public sealed class FarmTip : Node
{
    readonly Badge mark = new("!", 34);

    public FarmTip()
    {
        Add(mark);
        Every(1, Refresh);
    }

    protected override void OnEnable() => Refresh();

    void Refresh() => mark.Active = IsActiveInTree && Herd.NeedsAttention;
}
