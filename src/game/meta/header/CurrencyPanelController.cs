/*
 * Shows the currency amounts in two ways. UpdateCurrencyDisplay copies the player's data straight
 * to the labels and leaves the count fields alone, while the count properties clamp a value, store
 * it and write its label. A coin or premium change plays a floating "+" or "-" text, then counts
 * the amount through its property. UpdateCoins and UpdatePremium finish with
 * UpdateCurrencyDisplay, so the label ends on the player's real amount.
 */
namespace TorvanX;

/// <summary>The header's five currency amounts, their drop-down and their gain and loss effects.</summary>
public sealed class CurrencyPanelController : Component
{
    private const float EffectHeight = 25;

    internal Label coinCounter = null!;
    internal Label premiumCounter = null!;
    internal Label bananaText = null!;
    internal Label cherryText = null!;
    internal Label flowerText = null!;
    internal Label coinEffectText = null!;
    internal Label premiumEffectText = null!;
    internal float textTweenDuration = 0.5f;  // seconds for each half of an effect
    internal ViewController dropdownView = null!;
    internal Image _coinBackgroundImage = null!;
    internal Sprite _defaultSprite = null!;
    internal Sprite _selectedSprite = null!;

    private bool isDropdownOpen;
    private int _coinCount;
    private int _premiumCount;
    private int _bananaCount;
    private int _cherryCount;
    private int _flowerCount;

    /// <summary>
    /// The setter stores what Show returns, so the field and its label hold the same clamped
    /// number.
    /// </summary>
    public int coinCount { get => _coinCount; set => _coinCount = Show(value, coinCounter); }
    public int premiumCount { get => _premiumCount; set => _premiumCount = Show(value, premiumCounter); }
    public int bananaCount { get => _bananaCount; set => _bananaCount = Show(value, bananaText); }
    public int cherryCount { get => _cherryCount; set => _cherryCount = Show(value, cherryText); }
    public int flowerCount { get => _flowerCount; set => _flowerCount = Show(value, flowerText); }

    public void UpdateCurrencyDisplay()
    {
        var player = GameManager.UserData!;
        coinCounter.Text = player.Coin.ToString();
        premiumCounter.Text = player.Gem.ToString();
        bananaText.Text = player.Banana.ToString();
        cherryText.Text = player.Cherry.ToString();
        flowerText.Text = player.Flower.ToString();
    }

    /// <summary>
    /// An increment of zero does nothing at all, not even a refresh of the labels.
    /// </summary>
    public void UpdateCoins(int increment)
    {
        if (increment != 0)
            TweenCoin(increment).OnComplete(UpdateCurrencyDisplay);
    }

    public void UpdatePremium(int increment)
    {
        if (increment != 0)
            TweenPremium(increment).OnComplete(UpdateCurrencyDisplay);
    }

    /// <summary>
    /// Returns the effect without the closing refresh that UpdateCoins adds, so a direct caller has
    /// to arrange its own.
    /// </summary>
    public Tween TweenCoin(int increment) =>
        TweenCount(increment, coinEffectText, () => coinCount, count => coinCount = count, null);

    public Tween TweenPremium(int increment) => TweenCount(increment, premiumEffectText,
        () => premiumCount, count => premiumCount = count, () => premiumCount = GameManager.UserData!.Gem);

    public void ToggleDropdown()
    {
        isDropdownOpen = !isDropdownOpen;
        if (isDropdownOpen)
            dropdownView.Show();
        else
            dropdownView.Close();
        // Follows the flag just flipped, so the background looks selected exactly while the
        // drop-down is open.
        _coinBackgroundImage.Sprite = isDropdownOpen ? _selectedSprite : _defaultSprite;
    }

    private static int Show(int amount, Label label)
    {
        // Setting -3 stores and shows 0, and anything above the maximum becomes the maximum. The
        // tweens set their steps through here too, so a count that runs down cannot show a
        // negative amount.
        amount = Math.Clamp(amount, 0, TorvanXFormats.MAX_FREEMIUM_CURRENCY_AMOUNT);
        label.Text = amount.ToString();
        return amount;
    }

    /// <summary>
    /// Runs two steps in turn, each textTweenDuration long, so one second in all at the default of
    /// 0.5. The end value is worked out when the sequence is built, from the count at that moment.
    /// </summary>
    private Tween TweenCount(int increment, Label effect, Func<int> getCount, Action<int> setCount, Action? onStart)
    {
        var move = effect.Transform.TweenLocalY(EffectHeight, textTweenDuration);
        // A gain plays the move as it is and a loss plays it through From(). The effect text is
        // hidden when its move completes, before the counting step.
        return new TweenSequence(this)
            .Append((increment > 0 ? move : move.From()).OnComplete(() => effect.Owner.SetActive(false)))
            .Append(Tween.Value(this, getCount, setCount, getCount() + increment, textTweenDuration))
            .OnStart(() =>
            {
                // The sign is written by hand, so the number must be absolute: -50 gives "- 50".
                // The cast to long matters because Math.Abs throws on int.MinValue.
                effect.Text = (increment > 0 ? "+ " : "- ") + Math.Abs((long)increment);
                effect.Owner.SetActive(true);
                onStart?.Invoke();
            });
    }
}
