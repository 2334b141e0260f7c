/*
 * Guides the player through one payment by throbbing the banner and showing a hand at the tray to
 * draw from. StartTutorial switches it on; Reset switches it off and runs before every payment.
 * The hands are hidden when a note is picked up and worked out anew after it is dropped.
 */
namespace Warden;

public sealed partial class CashPaymentSystem
{
    /// <summary>Leads through the very first payment, always by the largest note that fits.</summary>
    public sealed class Tutorial
    {
        /// <summary>Saved games hold it with this spelling.</summary>
        public const string Key = "Money System Tutotial";

        /// <summary>
        /// Null until StartTutorial. Reset is called earlier than that, so it must not use it.
        /// </summary>
        private CashPaymentSystem desk = null!;

        public required Animator TextAnimator { get; init; }

        /// <summary>One for each tray, in the trays' order.</summary>
        public required Node[] BanknoteHandIndicators { get; init; }
        public bool IsTutorial { get; private set; }

        public void StartTutorial(CashPaymentSystem cashPaymentSystem)
        {
            desk = cashPaymentSystem;
            IsTutorial = TextAnimator.IsEnabled = true;
            ShowBankNoteHelper();
        }

        public void Reset()
        {
            IsTutorial = TextAnimator.IsEnabled = false;
            HideAllBankNoteHands();
        }

        public int CalculateMoneyNeedToBePlaced()
        {
            int change = desk.CalculateChange();
            // The first match is the largest only because the notes run downwards: with 70 left
            // and notes of 100, 50 and 20, it is 50, then 20.
            if (desk.BanknotePrefabsDescending.FirstOrDefault(note => note.Amount <= change) is { } fitting)
                return fitting.Amount;

            Log.Warning("Error :(  We shouldn't place money on the 'desk', instead we need to take some.");
            return 0;
        }

        public void ShowBankNoteHelper()
        {
            int amount = CalculateMoneyNeedToBePlaced();
            foreach (var (hand, tray) in BanknoteHandIndicators.Zip(desk.MoneySlots))
                hand.IsShown = tray.SlotsBankNoteNo == amount;
        }

        public void HideAllBankNoteHands()
        {
            foreach (var hand in BanknoteHandIndicators)
                hand.Hide();
        }
    }
}
