namespace Pelmora.Rules;

/// <summary>The tutorial's chapters, as the shop and the desks ask about them.</summary>
static class Guiding
{
    public static bool InWebChapter => Tutorial.isTutorialRunning && Tutorial.isWebTutorialRunning;
    public static bool InAssemblingChapter => Tutorial.isTutorialRunning && Tutorial.isAssemblingTutorialRunning;

    /// <summary>The shop's buttons are locked, but for the one that the tutorial points at.</summary>
    public static bool LocksShop => Tutorial.isTutorialRunning && (Tutorial.isWebTutorialRunning || Tutorial.isUITutorialRunning);

    public static void AdvanceWebChapter()
    {
        if (InWebChapter)
            Tutorial.ChangeWebTutorialStep();
    }

    public static void AdvanceAssemblingChapter()
    {
        if (InAssemblingChapter)
            Tutorial.ChangeAssemblingTutorialStep();
    }
}
