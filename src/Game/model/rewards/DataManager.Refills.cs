/*
 * Works out free chests from the time elapsed since a saved timestamp, with no timer running.
 * Reading freeSpins first collects what has come due, then returns the saved stock. The setter
 * saves a new stock and restarts the wait only in certain cases. Energy takes no part in this, as
 * its count is fixed at the maximum.
 */
using System.Globalization;

namespace Cinderclimb;

// What comes back with time: free chests, and energy.
public sealed partial class DataManager
{
    const string ChestTimestamp = PrefKeys.FreeSpins, EnergyTimestamp = "gldp.kenc";

    public static event Action? OnSpinsChanged;

#pragma warning disable CS0067 // Energy is always full, so nothing raises it.
    public static event Action? OnEnergyChanged;
#pragma warning restore CS0067

    /// <summary>The free chests waiting. Reading it collects those that have come due.</summary>
    public int freeSpins
    {
        get
        {
            CollectDueChests();
            Log.Info($"freeSpins get: {Stock(PrefKeys.FreeSpins)}");
            return Stock(PrefKeys.FreeSpins);
        }
        set
        {
            Log.Info($"freeSpins set: {value}");
            int before = Stock(PrefKeys.FreeSpins);
            Prefs.SetInt(PrefKeys.FreeSpins, value);
            // The wait starts when a full stock is first drawn on: with a maximum of 3, going from
            // 3 to 2 restarts it, but 2 to 1 leaves the running period alone. Until the first
            // roulette play is counted, any set restarts it.
            if (roulettePlaysCount == 0 || value < before && before == spinMax)
            {
                Log.Info("freeSpins: reset timestamp");
                TimeManager.Instance.ResetTimeStampForKey(ChestTimestamp);
                RescheduleNotifications();
            }
            OnSpinsChanged?.Invoke();
        }
    }

    /// <summary>Seconds.</summary>
    public int timeToNextSpin => TimeManager.Instance.FireTimeWithTimeInterval(spinCooldown, ChestTimestamp);

    public int roulettePlaysCount
    {
        get => Prefs.GetInt(PrefKeys.RoulettePlays);
        set => Prefs.SetInt(PrefKeys.RoulettePlays, value);
    }

    public RouletteSectorInfo[] rouletteContent =>
    [
        .. KindsAndValues(RSettings.GetString(RSettings.RouletteContent))
            .Select(sector => new RouletteSectorInfo((RouletteContentType)sector.Kind, sector.Value)),
    ];

    /// <summary>Always full: playing costs nothing.</summary>
    public int energyCount { get => energyMax; set { } }

    public float timeToNextEnergy => TimeManager.Instance.FireTimeWithTimeInterval(energyCooldown, EnergyTimestamp);

    /// <summary>A countdown in the current language, in its two largest units.</summary>
    public string TimeToString(int seconds)
    {
        // 3725 seconds gives 1 and 2, for hours and minutes; 59 gives 59 and an unused-unit 0.
        var (key, first, second) = seconds switch
        {
            >= 3600 => ("str.time.next.h", seconds / 3600, seconds / 60 % 60),
            >= 60 => ("str.time.next.m", seconds / 60, seconds % 60),
            _ => ("str.time.next.s", seconds % 60, 0),
        };
        return string.Format(CultureInfo.InvariantCulture, Localization.Text(key), first, second);
    }

    void CollectDueChests()
    {
        var time = TimeManager.Instance;
        int waiting = Stock(PrefKeys.FreeSpins), cooldown = spinCooldown;
        // A full stock leaves the timestamp alone, and a cooldown of 0 must stop here, before the
        // division.
        if (waiting >= spinMax || !time.IsReady() || cooldown == 0) return;
        int periods = time.ElapsedTimeForKey(ChestTimestamp) / cooldown;
        if (periods < 1) return;

        // Shifted, not reset, so that the part of a period already waited still counts.
        time.ShiftTimestampForKey(cooldown * periods, ChestTimestamp);
        // Saved directly, as the freeSpins setter could reset the timestamp just shifted. With 1
        // waiting, a maximum of 5, a cooldown of 100 and 250 seconds elapsed, 2 periods make 3
        // chests and 50 seconds still count.
        Prefs.SetInt(PrefKeys.FreeSpins, (int)Math.Max(0, Math.Min((long)waiting + periods, spinMax)));
        OnSpinsChanged?.Invoke();
    }
}
