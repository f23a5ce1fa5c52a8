namespace Brindlemoor.Game.Play;

/// <summary>The picture of the save slot and its lock. The table takes its taps.</summary>
public sealed class UISaveArea : Node
{
    const int LastFreeStage = 20;
    const float OffScreenX = 500;

    static readonly Vector2 Home = TableLayout.SavePos * Screen.PixelsPerUnit;

    public UISaveArea()
    {
        var name = new Caption(Texts.TableSave, new TextStyle(24, Palette.Cream.Base), 92).At(0, -46);
        AddMark = [new Picture(Icons.Lock, 76).At(0, 20), new Picture(Icons.Plus, 36).At(28, -4)];
        this.On(Layers.Background).Hidden().Add([new Picture("Table/SaveSlot"), name, AddMark]);
    }

    /// <summary>Shown while the slot is locked for this level.</summary>
    public Node AddMark { get; }

    public void Initialize()
    {
        ResetData();
        AddMark.Active = DataManager.Stage > LastFreeStage;
    }

    public void SlideIn()
    {
        this.At(OffScreenX, Home.Y).Active = true;
        this.MoveToX(Home.X, 0.5f).Eased(Ease.InOutQuad);
    }

    /// <summary>Puts it above a tutorial's mask, or back under the cards.</summary>
    public void Lift(bool isLifted) => Layer = isLifted ? Layers.Tip : Layers.Background;

    public void ResetData()
    {
        this.KillTweens();
        Active = false;
    }
}
