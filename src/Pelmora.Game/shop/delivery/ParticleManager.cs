namespace Pelmora.Rules;

/// <summary>The celebrations that several parts of the game share.</summary>
public sealed class ParticleManager : Singleton<ParticleManager>
{
    public Node MoneyCollectParticles, PlayerStarExplosion, AsseccoriesStarExplosion;
    public ParticleEmitter ConfettiPart;

    public void ShowMoneyCollectParticles() => MoneyCollectParticles.Get<ParticleEmitter>().Play();

    public void ShowAsseccories_StartParticles() => Show_partcles(AsseccoriesStarExplosion);

    public void ShowPlayer_StarParticles() => Show_partcles(PlayerStarExplosion);

    /// <summary>Replays an effect that starts when it is shown.</summary>
    public void Show_partcles(Node obj) => obj.Hidden().Show();
}
