namespace GlimmerGuess.Game.Community;

/// <summary>Moves a panel of share buttons to the upper right, for the remote variant that puts the video button in its place.</summary>
public sealed class SharePanelUI(Node customizeObj) : Component
{
    private static readonly (string Part, float X)[] Shifts =
    [
        ("img_InstaBG", 32), ("btn_InstaIcon", 16),
        ("img_DefaultShare", 32), ("share_bg/share_mask", 18),
        ("img_FBShareBG", 32), ("btn_FBIcon", 16),
        ("img_WhatsAppBG", 32), ("btn_WhatsAppIcon", 16),
    ];

    public void SetButtonsPosition()
    {
        if (RemoteConfig.Values.abtest_watchvideo_gameplay_position != 1)
        {
            return;
        }

        foreach (var button in Node.Children)
        {
            Array.ForEach(Shifts, shift => button.Find("ShareParent/" + shift.Part)?.Position = new Vector2(shift.X, 0));
        }

        // The setter applies its places when it is switched on.
        var setter = customizeObj.Get<CustomAnchorSetter>();
        setter.Landscape = setter.Landscape with { Position = new(-220, -12) };
        setter.Enabled = false;
        setter.Enabled = true;

        Node.Pivot = Node.AnchorMin = Node.AnchorMax = Vector2.One;
        Node.Position = new Vector2(0, -100);
    }
}
