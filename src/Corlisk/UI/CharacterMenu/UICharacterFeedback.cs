/*
 * Plays the effects each time the character menu raises its upgrade event; either effect may be
 * left unset.
 */
namespace Corlisk;

/// <summary>Celebrates a hero's upgrade with a flash and a burst.</summary>
public sealed class UICharacterFeedback : Behaviour
{
    public CharacterMenu characterMenu = null!;
    public AdvancedUIMaterialAnimation? upgradeMaterialAnimator;
    public ParticleSystem? upgradeParticleSystem;

    public void PlayUpgrade()
    {
        upgradeMaterialAnimator?.Play();
        // Activated first, so that the burst plays on an active object.
        upgradeParticleSystem?.Owner.SetActive(true);
        upgradeParticleSystem?.Play();
    }

    protected override void OnStart() => characterMenu.OnUpgradeCharacter += PlayUpgrade;
}
