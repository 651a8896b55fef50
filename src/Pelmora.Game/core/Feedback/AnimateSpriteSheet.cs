/*
 * StartTiling gives the renderer its own copy of a material, scales the texture to one cell of the
 * grid and starts Flip, which moves the offset from cell to cell. StopCoroutine ends that and
 * returns the copy to its idle offset, on a linked tower screen too.
 */
namespace Pelmora.Rules;

/// <summary>Plays a screen's material as a flip-book, left to right from its top row.</summary>
public sealed class AnimateSpriteSheet : Behaviour
{
    public MeshRenderer _renderer;
    public int Columns = 5, Rows = 5;
    public float FramesPerSecond = 10;
    public bool RunOnce = true;
    public bool startDisplay;

    /// <summary>This is a second screen, which shows the game's map.</summary>
    public bool IsTowerLcd;

    public bool HavingTowerLcd;
    public Node? TowerLCD;
    public bool isArcadeMachine, arcadeOutOfOrder;
    public Material? arcadeGameMaterial, MAPGameMaterial;

    Routine? _myCoroutine;
    Material? materialCopy;

    /// <summary>
    /// One pass over the sheet: 5 * 5 cells at 10 frames a second take 2.5 seconds.
    /// </summary>
    public float RunTimeInSeconds => Columns * Rows / FramesPerSecond;

    public void StartTiling()
    {
        if (isArcadeMachine)
            ForArcadeDisplay();
        else
            ShowCopyOf(IsTowerLcd ? MAPGameMaterial : null);
        _renderer.Material.TextureScale = new(1f / Columns, 1f / Rows);
        // This also stops the linked tower screen, so that one has to be started after this one.
        StopCoroutine();
        _myCoroutine = StartRoutine(Flip(_renderer.Material));
    }

    public void ForArcadeDisplay()
    {
        if (isArcadeMachine)
            ShowCopyOf(arcadeOutOfOrder ? null : arcadeGameMaterial);
    }

    public void StopCoroutine()
    {
        _myCoroutine?.Stop();
        if (HavingTowerLcd)
            TowerLCD?.Get<AnimateSpriteSheet>().StopCoroutine();
        ShowIdlePicture();
    }

    protected override void OnEnable() => ShowIdlePicture();

    /// <summary>
    /// Does nothing until a copy exists, which keeps the shared material untouched.
    /// </summary>
    void ShowIdlePicture() => materialCopy?.TextureOffset = Vector2.One;

    // Screens share their materials, so each moves only a copy of its own.
    void ShowCopyOf(Material? material) => _renderer.Material = materialCopy = (material ?? _renderer.Material).Copy();

    IEnumerator<Wait> Flip(Material sheet)
    {
        do
        {
            // Offsets count from the bottom, so the top row is the last index: 5 by 5 cells run
            // from (0, 0.8) to (0.8, 0).
            for (var row = Rows - 1; row >= 0; row--)
                for (var column = 0; column < Columns; column++)
                {
                    sheet.TextureOffset = new((float)column / Columns, (float)row / Rows);
                    yield return Wait.Seconds(1 / FramesPerSecond);
                }
        }
        while (!RunOnce);
    }
}
