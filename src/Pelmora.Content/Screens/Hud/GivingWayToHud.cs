namespace Pelmora.Content;

/// <summary>
/// Takes a sign that hangs over someone in the room out of sight while it shows under the HUD's buttons or pills, as a bar or
/// a badge half hidden there would be misread, or read as the button's own.
/// </summary>
sealed class GivingWayToHud : Behaviour
{
    CanvasGroup? looks;

    protected override void BeforeDraw()
    {
        looks ??= Node.Find<CanvasGroup>() ?? Node.Add(new CanvasGroup());
        looks.Alpha = Camera.Current is { } camera && OnScreen.BoxOf(Node, camera.View * camera.Projection) is var (low, high)
            && HudControls.Meet(low, high) ? 0 : 1;
    }
}
