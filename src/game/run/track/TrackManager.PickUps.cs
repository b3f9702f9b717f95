/*
 * Counts what the character collects during one run. The public methods choose an id and an amount
 * for ItemPickUp, which raises the matching counter and then refreshes its display. The counters
 * belong to the instance and so start at zero with a new TrackManager; UpdateMatchResult reads
 * them when the run's result is sent.
 */
namespace TorvanX;

public sealed partial class TrackManager
{
    private int _coinPickedUp;
    private int _gemPickedUp;
    private int _bananaPickedUp;
    private int _cherryPickedUp;
    private int _flowerPickedUp;

    public static int CoinPickedUp => Instance._coinPickedUp;
    public static int GemPickedUp => Instance._gemPickedUp;
    public static int BananaPickedUp => Instance._bananaPickedUp;
    public static int CherryPickedUp => Instance._cherryPickedUp;
    public static int FlowerPickedUp => Instance._flowerPickedUp;

    /// <summary>
    /// The doubling is decided at the moment of each pick-up, so coins collected earlier keep the
    /// value they had.
    /// </summary>
    public static void IncreaseCoinPickUp() => Instance.ItemPickUp("coin", CharacterManager.IsDoubleCoin ? 2 : 1);

    public static void IncreaseGemPickUp() => Instance.ItemPickUp("gem", 1);

    public static void IncreaseBananaPickUp() => Instance.ItemPickUp("banana", 1);

    public static void IncreaseCherryPickUp() => Instance.ItemPickUp("cherry", 1);

    public static void IncreaseFlowerPickUp() => Instance.ItemPickUp("flower", 1);

    /// <summary>
    /// The counter changes first, so the display can read the new total. An id without a case
    /// changes nothing.
    /// </summary>
    private void ItemPickUp(string itemId, int amount)
    {
        switch (itemId)
        {
            case "coin":
                _coinPickedUp += amount;
                Display.UpdateCoinAmount();
                break;
            case "gem":
                _gemPickedUp += amount;
                Display.UpdateGemAmount();
                break;
            case "banana":
                _bananaPickedUp += amount;
                Display.UpdateBananaAmount();
                break;
            case "cherry":
                _cherryPickedUp += amount;
                Display.UpdateCherryAmount();
                break;
            case "flower":
                _flowerPickedUp += amount;
                Display.UpdateFlowerAmount();
                break;
        }
    }
}
