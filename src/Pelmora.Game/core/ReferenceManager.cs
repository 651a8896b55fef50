/*
 * Gives the rules one shared place to reach the scene's nodes, positions and level table through
 * the singleton. It holds references and runs no logic, and apart from two defaults nothing here
 * assigns them, so they must be filled in before use.
 */
namespace Pelmora.Rules;

/// <summary>The game scene's places and objects, and the level table.</summary>
public sealed class ReferenceManager : Singleton<ReferenceManager>
{
    public Node CenterPoint;
    public Node ElectricBoxPoint;
    public GameTest TestButtons;
    public Node envirnomentParent;
    /// <summary>
    /// Either part may be absent, so test for null before use.
    /// </summary>
    public Node? envPart1;
    public Node? envPart2;
    public PlayerWalker _FPController;
    public Node _FPCamera;
    public Node HandPosition;
    public BasicTransformData startPosition;
    public bool PlayerInside = true;
    public int maximumLevels;
    /// <summary>
    /// Starts empty, not null, so its length can be read before the table is filled.
    /// </summary>
    public int[] _levelsRP = [];
    public Node OutSideCollider;
    public Node[] _CafeDoor;
    public Node _PlayerLCD;
    public Node _PlayerPCParticle;
    public Node outlineAnimObject;
    public Node[] _PCCheckListCanvas;
    public PCPositions[] _PCPartsPositions;
    public Node[] PcBrokenWarning;
    public Node[] _AccessoriesPositions;
    public Node _PCPartsBoxPositions;
    public Template _DeliveryBox;
    public Node BigMachineSpawnPoint, BigMachineSitPoint, BigMachineCollider;
    public Node[] _ArcadeMachinePositions;
    public Node[] _RoofLightsPositions, _PlantsPositions, _PostersPositions, _NeonLightsPositions, _SofaPositions;
    public Node LowEndDevicePopUp;
    public Node ElectricBoxCollider;

    public Node LaptopScreen => _PlayerLCD[0];
}
