namespace Pelmora.Rules;

// The list of reviews, its HUD button, and asking the player for a review of their own.
public sealed partial class CustomerManager
{
    const int KeptReviews = 5;

    static readonly ProcessValue<List<CustomerReviewsList>> givenReviews = new(() => []);

    readonly Queue<Node> reviewRows = [];
    Routine? reviewButtonReset;

    /// <summary>The latest reviews, oldest first. They outlive the scene but are not saved.</summary>
    public static List<CustomerReviewsList> _customerGivenReviews => givenReviews.Value;

    public void GenrateReviwesList(bool _showAllReiviwes)
    {
        foreach (var review in _customerGivenReviews.TakeLast(_showAllReiviwes ? KeptReviews : 1))
        {
            if (reviewRows.Count == KeptReviews)
                reviewRows.Dequeue().Destroy();
            var row = UI.ReviewBox.Create(new ReviewPanelView(UI.CustomerReviwePanel).Content);
            new ReviewRowView(row).Show(review);
            reviewRows.Enqueue(row);
        }
    }

    public void SendReviewRequest()
    {
        var due = totalcustomerCounter is 1 or 4 or 9 or 16 || (totalcustomerCounter > 16 && currentCompleteOrders % 7 == 0);
        if (due && AdManager.Instance is not { cannotShowOpenAd: true })
            CallAfter(0.5f, ShowRatingDialog);
    }

    /// <summary>
    /// The dialog comes up under the pointer, so while a panel that has the pointer is open it waits for them all to close:
    /// a click aimed at that panel is never spent on a dialog that appeared beneath it a moment before.
    /// </summary>
    public void ShowRatingDialog()
    {
        if (PointerIsFree())
            AndroidReviewManager.Instance?.ReviewRequestUnasked();
        else
            StartRoutine(RatingDialogOnceFree());
    }

    static bool PointerIsFree() => NeedsPointer.All.Count == 0;

    static IEnumerator<Wait> RatingDialogOnceFree()
    {
        yield return Wait.Until(PointerIsFree);
        AndroidReviewManager.Instance?.ReviewRequestUnasked();
    }

    internal void AddReview(CustomerReviewsList review)
    {
        if (_customerGivenReviews.Count == KeptReviews)
            _customerGivenReviews.RemoveAt(0);
        _customerGivenReviews.Add(review);
        reviewButtonReset?.Stop();
        reviewButtonReset = StartRoutine(ChangeReviewBtnState(review._good));
        Sound.playReviewSound();
        GenrateReviwesList(false);
    }

    static IEnumerator<Wait> ChangeReviewBtnState(bool good)
    {
        var button = new ReviewButtonView(UI.ReviewButton);
        button.ShowMood(good);
        yield return Wait.Seconds(1.5f);
        button.ShowIdle();
    }
}
