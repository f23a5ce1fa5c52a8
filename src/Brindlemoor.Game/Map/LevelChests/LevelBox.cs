/*
 * Stands a chest near its level's place on the road and keeps its look in step with whether it is
 * spent. ShowBox runs on enabling and on LevelChest.Changed, so the look is never set by the tap
 * itself.
 */
namespace Brindlemoor.Game.Map;

/// <summary>A level chest as it stands beside the road.</summary>
public sealed class LevelBox : IconButton
{
    readonly Rig rig = new Rig("Chests/LevelChest").Scaled(0.36f).At(0, -40);
    readonly Node glow = new Node { Shine.Glow(190), Shine.Twinkle(130, 100, 4) };

    public LevelBox(LevelChest chest)
        : base(new Node().Sized(104, 90), () => ShowBoxPanel(chest))
    {
        (Chest, Order) = (chest, RoadOrder.Chests);
        this.At(RoadPlan.ClearingNear(chest.Level) + new Vector2(0, 40));
        // The base constructor gets an empty face, since instance fields can't be passed to it;
        // the contents follow here.
        Face.Add([glow, rig]);
        Listen(LevelChest.Changed, ShowBox);
    }

    public LevelChest Chest { get; }

    protected override void OnEnable() => ShowBox();

    static void ShowBoxPanel(LevelChest chest)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (chest == LevelChest.Current)
            PanelManager.Instance.EnterPanel(PanelType.BoxBonus);
        else
            PanelBoxInfo.Open(chest.Level);
    }

    void ShowBox()
    {
        var isSpent = Chest.IsSpent;
        (IgnoresTaps, glow.Active) = (isSpent, !isSpent);
        rig.Play(isSpent ? "oppen" : "close", loop: true);
    }
}
