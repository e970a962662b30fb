namespace GlimmerGuess.Game.Online;

/// <summary>The bubble that shows for a few seconds what a rank's chest holds.</summary>
internal sealed class PrizeBubble : Component
{
    private const float Height = 88;
    private const int BubbleLayer = 3;
    private const float ItemWidth = 72;
    private const float OpenSeconds = 3;

    /// <summary>The chest of a rank from 1 to 3.</summary>
    public static Picture ChestOf(int rank, bool isOpen = false) => Icons.Chest(TournamentController.TopRanksForReward + 1 - rank, isOpen);

    /// <summary>The bubble is as wide as its items, and grows from the pivot of its placement.</summary>
    public static Node Create(string name, RewardType reward, Placement place)
    {
        Node[] items = [.. reward.Items.Select(Item)];
        var size = new Vector2((items.Length * ItemWidth) + 20, Height);
        return Ui.Image(name, Skins.Glass with { Fill = Palette.Night, Radius = 22 }, place with { SizeDelta = size })
            .With(Ui.Row("Items", Place.Fill(), 0, items))
            .With(new PrizeBubble())
            .OnLayer(BubbleLayer)
            .Hidden();
    }

    /// <summary>The handler of a tap on the chest.</summary>
    public void OnChestPressed()
    {
        if (InputController.TryPress(PressSound.Close))
        {
            Cancel(Close);
            Reschedule(0.3f, Toggle);
        }
    }

    public void Close()
    {
        if (Node.Active)
        {
            Node.KillTweens();
            Node.ScaleTo(0, 0.15f).Then(() => Node.Active = false);
        }
    }

    private static Node Item(RewardData item)
    {
        var name = item.RewardType switch
        {
            GameDataType.HintPower => "Hint",
            GameDataType.SwapImagePower => "Swap",
            GameDataType.DeletePower => "Delete",
            _ => "Coin",
        };
        return new Node(name, Place.Sized(ItemWidth, Height))
        {
            Ui.Image("Icon", Icons.Of(item.RewardType), Place.Top(0, -31, 46, 46)),
            Ui.Text("txtValue", item.Value.ToText(), Typography.Light.OneLine() with { Size = 24 }, Place.BottomBand(30, 4)),
        };
    }

    private void Toggle()
    {
        if (Node.Active)
        {
            Close();
        }
        else if (Get("Items").Children.Count > 0)
        {
            Node.PopIn();
            Reschedule(OpenSeconds + 0.3f, Close);
        }
    }
}
