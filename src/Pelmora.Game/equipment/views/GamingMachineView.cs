namespace Pelmora.Rules;

/// <summary>The gaming machine's objects in the scene, and the vending machine's place that it has taken.</summary>
public static class GamingMachineView
{
    public static Node Place => References.BigMachineSpawnPoint;
    public static Node Model => Place[0];
    public static AnimateSpriteSheet Screen => Model.FindInTree<AnimateSpriteSheet>()!;
    public static Node CheckList => Place.Parent![1];
    public static Label InstalledGames => CheckList[5][2][1].Get<Label>();
    public static Node VendingPlace => References._AccessoriesPositions[1];
}
