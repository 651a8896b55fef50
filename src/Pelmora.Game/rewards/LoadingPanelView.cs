/*
 * Switches one panel between a looping spinner and a failure message with retry and close
 * controls. Both states pass through Show, which first ends any spinner still running.
 */
namespace Pelmora.Rules;

/// <summary>The panel that shows while no video is ready.</summary>
public readonly struct LoadingPanelView(Node panel)
{
    public Label Message => Body[0].Get<Label>();
    public Image Spinner => Body[1].Get<Image>();
    public Node Retry => Body[2];
    public Node Close => Body[3];

    Node Body => panel[0];

    public void ShowLoading()
    {
        Show("Loading Ad Please Wait", withControls: false);
        var spinner = Spinner;
        spinner.Node.TweenValue(0, 1, 1, fill => spinner.FillAmount = fill).InRealTime().Looped();
    }

    public void ShowFailure() => Show("Ad is not available.Please Retry", withControls: true);

    public void StopSpinner()
    {
        // Cancelled before the fill is set, since a tween still looping would overwrite the full
        // circle.
        Spinner.Node.CancelTweens();
        Spinner.FillAmount = 1;
    }

    void Show(string message, bool withControls)
    {
        StopSpinner();
        Message.Text = message;
        Retry.SetActive(withControls);
        Close.SetActive(withControls);
    }
}
