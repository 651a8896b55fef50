namespace Pelmora.Playtest;

public sealed partial class ScriptedPlayer
{
    /// <summary>Long enough for a trip through the loading panel.</summary>
    const float VideoLoadSeconds = 6;

    public static bool SeesTrailer => SwitchedOn.All<TrailerScreen>().Any();

    /// <summary>Presses a video button and watches its trailer.</summary>
    public void WatchVideo(Node button)
    {
        Press(button);
        WatchVideo();
    }

    public void WatchVideo(string button)
    {
        Press(button);
        WatchVideo();
    }

    /// <summary>Sits through the video that was just asked for. Unless the game stands still, its reward is in by the end.</summary>
    public void WatchVideo()
    {
        WaitForTrailer();
        cafe.WaitUntil(() => !SeesTrailer, limit: RewardTuning.Values.TrailerSeconds + 1);
    }

    /// <summary>Closes the video that was just asked for before it has earned anything.</summary>
    public void SkipVideo()
    {
        WaitForTrailer();
        cafe.Wait(1);
        Tap(Key.Escape);
    }

    /// <summary>Declines the rating dialog, which the game opens once by itself. False when it is not up.</summary>
    public bool DismissRating()
    {
        WaitForPanelsToSettle();
        if (Reachable("Star 1") is null)
            return false;
        Tap(Key.Escape);
        return true;
    }

    /// <summary>Claims the earnings of the time away, with the bonus of a video or without. False when none are on offer.</summary>
    public bool ClaimOfflineEarnings(bool withVideo = false)
    {
        if (!UI.OfflineRewardPanel.ActiveInHierarchy)
            return false;
        if (withVideo)
            WatchVideo("Offline bonus");
        Press("Claim");
        cafe.Wait(0.7f);
        return true;
    }

    void WaitForTrailer() => cafe.WaitUntil(() => SeesTrailer, VideoLoadSeconds);
}
