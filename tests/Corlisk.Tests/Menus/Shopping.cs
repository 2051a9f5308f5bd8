/*
 * Gives the menu tests shared ways to read the wallet, prepare a save and work the tabs by
 * pointer. A test usually boots with Dollars or Gold entries, opens a tab, picks an entry and, if
 * an ad follows, finishes it.
 */
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

/// <summary>What a customer does in the weapon, crew and shop tabs, all through the pointer.</summary>
public static class Shopping
{
    public static (int Dollars, int Gold) Wallet =>
        (Player.GetCurrencyAmount(Currencies.CurrencyType.Dollars), Player.GetCurrencyAmount(Currencies.CurrencyType.Gold));

    public static string EquippedWeapon => Player.CurrentWeapon.Prototype.weaponName;

    /// <summary>
    /// A save entry, currency id and amount, to hand to BootToMenu.
    /// </summary>
    public static (string, object) Dollars(int amount) => (Currencies.GetId(Currencies.CurrencyType.Dollars), amount);

    public static (string, object) Gold(int amount) => (Currencies.GetId(Currencies.CurrencyType.Gold), amount);

    /// <summary>
    /// The id must be known to the customization progression; an unknown one does not count as
    /// unowned.
    /// </summary>
    public static bool Owns(string itemId) => Player.CurrentCustomizationProgression.GetItemProgression(itemId)!.IsAvailable;

    extension(HeadlessHost host)
    {
        public void OpenTab(string name)
        {
            host.Click($"{name} button");
            host.Run(1.2f);
        }

        /// <summary>Wheels a list until one of its entries can be pressed, and presses it; of a shop slot, the button it shows.</summary>
        public void Pick(string entry)
        {
            host.Run(0.6f);
            // Lists are searched first, so an object of the same name elsewhere is taken only if
            // no list holds the entry.
            var tile = Scenes.FindAll<ScrollView>().Select(list => list.Transform.FindNamed(entry))
                .FirstOrDefault(found => found is not null);
            var control = (tile ?? Scenes.FindNamed(entry)!.Transform).FindInChildren<Control>()!;
            for (var turns = 0; turns < 20 && !OnScreen.CanPress(control); turns++)
            {
                var middle = control.FindInParents<ScrollView>()!.RectTransform.ScreenCenter;
                host.Pointer.MoveTo(middle);
                // An entry below the middle gives -1 and one above it +1, so each turn brings it
                // nearer. Twenty turns are the limit.
                host.Pointer.Scroll(MathF.Sign(control.RectTransform.ScreenCenter.Y - middle.Y));
                host.Run(0.8f);
            }

            Assert.True(OnScreen.CanPress(control), $"{entry} cannot be pressed");
            host.Pointer.Click(control.RectTransform.ScreenCenter);
            host.Step();
        }

        public void FinishAd(bool skip = false)
        {
            host.RunUntil(() => GameAdsManager.Instance.IsPlayingAds);
            if (skip)
                host.Click("Skip ad");

            host.RunUntil(() => !GameAdsManager.Instance.IsPlayingAds, 60);
            // Waits until the next ad is ready, so that calls can follow one another.
            host.RunUntil(GameAdsManager.Instance.IsRewardedReady, 60);
            host.Step(2);
        }
    }
}
