namespace Pelmora.Rules;

/// <summary>A button that offers one random item of a range of the catalogue for a video.</summary>
sealed record FreeItemOffer(Node Control, Vector3 Range, string PartWord, int PriceCap)
{
    public IReadOnlyList<int> Excluded { get; init; } = [];

    /// <summary>Picks a new item and shows it, or hides the button when none qualifies.</summary>
    public void Draw(Action<int> playVideo)
    {
        var candidates = Enumerable.Range(Range.First, Range.Last - Range.First + 1)
            .Where(item => Shop._StoreItems[item].itemPrice <= PriceCap && !Excluded.Contains(item))
            .ToList();
        Control.SetActive(candidates.Count > 0);
        if (candidates.Count == 0)
            return;

        var pick = Chance.Pick(candidates);
        PictureOf(Control).ShowNative(PictureOf(UI.marketPlaceItems[pick]).Sprite!);
        Control.Get<Button>().SetListener(() =>
        {
            Analytics.sendRVevents(PartWord, pick, "_Started");
            playVideo(pick);
        });
    }

    /// <summary>Offer buttons and catalogue rows keep their picture in the same place.</summary>
    static Image PictureOf(Node buttonOrRow) => buttonOrRow[3].Get<Image>();
}
