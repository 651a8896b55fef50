namespace Pelmora.Content;

/// <summary>What the cafe earned while the player was away.</summary>
static class OfflinePopup
{
    const float Width = 480, ButtonWidth = (Width - Theme.Gap) / 2;

    public static Node Build(CafeScene cafe, OfflineRewardSystem earnings)
    {
        var ui = cafe.UI;
        var flyingCash = FlyingCash.Add(cafe);
        var video = VideoButton("0", cafe.Rewards.PlayRewardedVideoForOfflineRewardCashRV, ButtonWidth).Named("Offline bonus")
            .With(Picture(Icons.Cash, 32, 32).CenteredOn(Anchor.Right, -34));
        ui.offlineRewardAfterRV = video[0].Get<Label>();
        var earned = Picture(Plates.Well, ButtonWidth, Theme.ButtonHeight, Text("", ButtonWidth - 24, color: Palette.Gold).As(out Label bonus));

        return Dialog("Welcome back!",
            Column(
                Paragraph("", Width, lines: 2, color: Color.White).As(out ui.offlineRewardDetails),
                Picture(Plates.Well, Width, 160,
                    Box("Glow", 0, 0, StatusBar.Wheels(150)).At(-110, 0),
                    Picture(Icons.Cash, 84, 84).At(-110, 0),
                    Text("0", 220, 56, Palette.Cash).At(80, 14).As(out ui.TotalOfflineReward),
                    Paragraph("", 220, lines: 1, size: 15).At(80, -36).As(out ui.offlineRewardHours)),
                Row(MainButton("Claim", Claim, width: ButtonWidth), Box("Bonus", ButtonWidth, Theme.ButtonHeight, video, earned.Hidden()))),
            Close).With(new Hooks { EachFrame = ShowEarnedBonus });

        void Claim()
        {
            cafe.Sound.ButtonClickPlay();
            earnings.ClaimReward();
            flyingCash.Show();
        }

        void Close()
        {
            cafe.Sound.ButtonClickPlay();
            earnings.CloseRewardPanel();
        }

        // The bonus is paid only once time runs again, so until then the popup has to say that it is safe, and its sum is
        // the one that the claim and the bonus will pay together.
        void ShowEarnedBonus()
        {
            var isEarned = AdsRespnseHandle.Instance.canGiveReward;
            if (isEarned == earned.ActiveSelf)
                return;
            bonus.Text = $"+{earnings.getRewardForRV(0)} bonus earned";
            ui.TotalOfflineReward.Text = $"{(isEarned ? earnings.getRewardForRV(earnings.cash) : earnings.cash)}";
            earned.SetActive(isEarned);
            video.SetActive(!isEarned);
        }
    }
}
