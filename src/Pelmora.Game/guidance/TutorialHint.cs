namespace Pelmora.Rules;

/// <summary>Rows of the hint table that stands in for the normal one during the first-run tutorial.</summary>
public static class TutorialHint
{
    public const int WalkToLaptop = 0;
    public const int OpenWebShop = 2;
    public const int OpenBox = 3;
    public const int PlacePart = 4;
    public const int InstallGame = 5;
    public const int OpenDoor = 6;
    public const int LookAtLaptop = 7;
}
