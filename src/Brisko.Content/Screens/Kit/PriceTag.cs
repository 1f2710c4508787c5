/*
 * Draws a price in two labels, the number and its icon. Setting the amount or the currency stores
 * the value and redraws both labels from the stored pair.
 */
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

public enum Currency
{
    Coins,
    Notes,
}

/// <summary>A price as a bare number with the currency's icon before it.</summary>
public sealed class PriceTag : Component
{
    private int amount;
    private Currency currency;

    public Text Number { get; set; } = null!;

    public Text Symbol { get; set; } = null!;

    public int Amount
    {
        get => amount;
        set
        {
            amount = value;
            Refresh();
        }
    }

    public Currency Currency
    {
        get => currency;
        set
        {
            currency = value;
            Refresh();
        }
    }

    public static int IconOf(Currency currency) => currency == Currency.Notes ? Icons.Notes : Icons.Coins;

    private void Refresh()
    {
        // An initializer may set the amount or currency before Number; the value is then only
        // stored, and a later set draws it. Symbol must be there by the time Number is.
        if (Number is null)
            return;
        Number.Content = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Symbol.Content = Icons.Text(IconOf(currency));
        Symbol.Color = currency == Currency.Notes ? Theme.NotesColor : Theme.Money;
    }
}
