namespace GlimmerGuess.Game.Meta;

/// <summary>One item in the shop's grid. It shows the one control that applies: selected, select, video or price.</summary>
public sealed class CustomiseCell(CustomiseKind kind, CustomiseItem item) : Component
{
    public CustomiseKind Kind { get; } = kind;

    public CustomiseItem data { get; } = item;

    protected override void OnEnable()
    {
        // The catalogue may have gained a free item since the profile was made.
        if (data.IsFree && !Kind.IsOwned(data))
        {
            Kind.GiveDefault(data);
        }

        Listen(Kind.Changed, setData);
        setData();
    }

    private void setData()
    {
        var isOwned = Kind.IsOwned(data);
        var isSelected = Kind.IsSelected(data);
        var offersVideo = data.productType == ProductType.Video && VideoOffer.IsSwitchedOn;
        Get("checkOn").Active = Get("selectedBorder").Active = isSelected;
        Get("checkOff").Active = isOwned && !isSelected;
        Get(VideoLook.ButtonName).Active = !isOwned && offersVideo;
        Get("coin").Active = !isOwned && !offersVideo;
        Get<Text>("coin/Face/Label").SetNumber(data.Coins);
    }
}
