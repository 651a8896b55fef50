namespace Pelmora.Content;

/// <summary>A banknote that rises from a claimed reward and flies into the wallet.</summary>
static class FlyingCash
{
    /// <summary>Returns the hidden banknote, which flies each time it is shown.</summary>
    public static Node Add(CafeScene cafe)
    {
        const float StartHeight = -120;
        var (start, wallet) = (Box("Start", 0, 0).At(0, StartHeight), cafe.Hud.CashIcon);
        var note = Picture(Icons.Cash, 96, 96).At(0, StartHeight).With(new CanvasGroup())
            .With(new MoveWithTween { initialTransform = start, endObjTransform = wallet, animateTargetObject = wallet }).Hidden();
        cafe.AddPanel(Group("Flying cash", start, note), Depth.Banner);
        return note;
    }
}
