namespace Pelmora.Rules;

/// <summary>Why a customer was sent away. The names are part of the analytics events.</summary>
public enum RefusalReason { None, Chosen, NotInteracted, HitCustomer, GameNotInstalled, GameNotBought, NoPCAvailable, PCBroken }
