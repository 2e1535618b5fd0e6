/*
 * Keeps the balances that span all worlds and announces each change to them. Changes to a balance
 * end in one of three setters, SetGems, SetPowerup or SetCakes, which store the value and then
 * raise its event, so handlers read the new balance. Gem changes by amount raise a second event
 * with the signed amount. Boosts and cakes are unsigned, so removals are capped or tested before
 * subtracting, and signed input is raised to zero first. The coin methods in the other part pay
 * gem top-ups through RemoveGems.
 */
using LadleLane.Game.Player.Stored;
using LadleLane.Game.Shop.Purchases;

namespace LadleLane.Game.Player;

/// <summary>The wallet: gems, boosts and cakes. The argument of each change event asks for a cloud copy.</summary>
public sealed partial class PlayerInventoryData : ISerializable<SerializablePlayerInventoryData>
{
    /// <summary>
    /// The enum's numeric value is the index, so its members have to run from 0 without gaps.
    /// </summary>
    private readonly uint[] powerups = new uint[Enum.GetValues<POWERUPS>().Length];

    public PlayerInventoryData()
    {
        powerups[(int)POWERUPS.TIME] = 3;
        powerups[(int)POWERUPS.CUSTOMERS] = 3;
        powerups[(int)POWERUPS.SECOND_CHANCE] = 1;
    }

    public PlayerInventoryData(SerializablePlayerInventoryData stored)
    {
        Gems = stored.g;
        Cakes = stored.c;
        // Only the shared length is copied. A save with fewer kinds leaves the rest at 0, not at
        // the starting gifts of a new player, and counts past the last known kind are dropped.
        Array.Copy(stored.p!, powerups, Math.Min(stored.p!.Length, powerups.Length));
    }

    public event Action<bool>? OnGemsChanged;

    /// <summary>Carries the signed amount that was added or asked for.</summary>
    public event Action<int>? OnGemsChangedAmount;

    public event Action<bool>? OnPowerUpsChanged;

    public event Action<bool>? OnCakesChanged;

    /// <summary>A payment lacked gems; whichever screen is up opens the shop.</summary>
    public event Action<BUY_SOURCE>? OnInsufficientGems;

    public int Gems { get; private set; }

    public uint Cakes { get; private set; }

    public void AddGems(int amount)
    {
        SetGems(Gems + amount);
        OnGemsChangedAmount?.Invoke(amount);
    }

    public void SetGems(int amount)
    {
        Gems = amount;
        OnGemsChanged?.Invoke(true);
    }

    /// <summary>Answers whether there were enough. Unchecked, a short balance is simply emptied.</summary>
    public bool RemoveGems(int amount, BUY_SOURCE source, bool checkInsufficient)
    {
        // With 30 gems and a price of 50, a checked call keeps the 30, reports the shortage and
        // answers false. An unchecked call leaves 0, reports -50 and answers false too.
        var enough = Gems >= amount;
        if (checkInsufficient && !enough)
        {
            OnInsufficientGems?.Invoke(source);
            return false;
        }

        SetGems(Math.Max(0, Gems - amount));
        OnGemsChangedAmount?.Invoke(-amount);
        return enough;
    }

    public uint GetPowerup(POWERUPS kind) => powerups[(int)kind];

    /// <summary>
    /// An index outside the table reads as 0, while the overload that takes the enum throws for
    /// one.
    /// </summary>
    public uint GetPowerup(int index) => index >= 0 && index < powerups.Length ? powerups[index] : 0;

    public void AddPowerup(POWERUPS kind, int amount)
    {
        // Zero or less does nothing and raises no event. The overload that takes an index turns
        // such amounts into 0 and still raises it.
        if (amount > 0)
            AddPowerup(kind, (uint)amount);
    }

    public void AddPowerup(POWERUPS kind, uint amount) => SetPowerup((int)kind, GetPowerup(kind) + amount);

    public void AddPowerup(int index, int amount) => AddPowerup(index, AtLeastZero(amount));

    public void AddPowerup(int index, uint amount) => AddPowerup((POWERUPS)index, amount);

    public void RemovePowerup(POWERUPS kind, uint amount) => RemovePowerup((int)kind, amount);

    /// <summary>
    /// The cap keeps the unsigned subtraction from wrapping round to a huge count: taking 5 from 2
    /// leaves 0.
    /// </summary>
    public void RemovePowerup(int index, uint amount) => SetPowerup(index, powerups[index] - Math.Min(amount, powerups[index]));

    public void AddCakes(int amount) => AddCakes(AtLeastZero(amount));

    public void AddCakes(uint amount) => SetCakes(Cakes + amount);

    public uint AddCakes(int amount, int limit) => AddCakes(AtLeastZero(amount), AtLeastZero(limit));

    /// <summary>Adds as many as fit under the limit, and answers how many that was.</summary>
    public uint AddCakes(uint amount, uint limit)
    {
        // The limit is compared first because limit - Cakes would wrap round when the player
        // already holds more. With 4 cakes, a limit of 5 and an amount of 3, one is added; with 6
        // cakes none is added and none is lost.
        var added = Cakes >= limit ? 0 : Math.Min(amount, limit - Cakes);
        if (added > 0)
            AddCakes(added);
        return added;
    }

    public bool RemoveCake()
    {
        if (Cakes == 0)
            return false;
        SetCakes(Cakes - 1);
        return true;
    }

    public SerializablePlayerInventoryData Serialize(bool local) => new() { g = Gems, p = [.. powerups], c = Cakes };

    private static uint AtLeastZero(int amount) => (uint)Math.Max(0, amount);

    private void SetPowerup(int index, uint count)
    {
        powerups[index] = count;
        OnPowerUpsChanged?.Invoke(true);
    }

    private void SetCakes(uint count)
    {
        Cakes = count;
        OnCakesChanged?.Invoke(true);
    }
}
