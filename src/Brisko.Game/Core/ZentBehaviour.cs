using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>Called with the key that was notified.</summary>
public delegate void ZentDelegateItemUpdate(string key);

/// <summary>
/// A base component with a registry of keyed listeners, and a developer logging hook. A key notified before anyone
/// listens for it is held back and delivered once, when the first listener for it registers.
/// </summary>
public class ZentBehaviour : Component
{
    private const int LoggedEntries = 1000;

    /// <summary>Where the logging hook writes, inside the data folder.</summary>
    public const string LogFileName = "zent-log.txt";

    private Dictionary<int, Dictionary<string, ZentDelegateItemUpdate>>? mListeners;
    private Dictionary<string, int>? mPending;

    /// <summary>Null until <see cref="InitZentLogging"/> fills it.</summary>
    public List<string>? DataToCollect { get; private set; }

    public void RegisterItemListener(string key, ZentDelegateItemUpdate listener, int instanceId)
    {
        mListeners ??= [];
        mPending ??= [];
        if (mListeners.TryGetValue(instanceId, out var own))
        {
            own.Remove(key);
            own.Add(key, listener);
        }
        else
        {
            mListeners[instanceId] = new() { [key] = listener };
        }
        Log.LogDebug("ZentBehaviour::RegisterItemListener() instanceID: {Id} added for key: {Key}", instanceId, key);
        if (mPending.Remove(key))
            DoDelegate(key);
    }

    /// <summary>True when at least one listener heard the key.</summary>
    public bool DoDelegate(string key)
    {
        if (mListeners is null)
            return false;
        bool heard = false;
        foreach (int instanceId in mListeners.Keys.ToArray())
        {
            if (!mListeners.TryGetValue(instanceId, out var own) || !own.TryGetValue(key, out var listener))
                continue;
            listener(key);
            Log.LogDebug("ZentDelegateItemUpdate called to key: {Key}", key);
            heard = true;
        }
        return heard;
    }

    public void UnRegisterItemListener(int instanceId) => mListeners?.Remove(instanceId);

    public void NotifyItemUdpate(string key)
    {
        Log.LogDebug("NotifyItemUdpate called to key: {Key}", key);
        mPending ??= [];
        if (!DoDelegate(key))
            mPending[key] = mPending.GetValueOrDefault(key) + 1;
    }

    /// <summary>How many notifications of the key wait for a listener.</summary>
    public int PendingCount(string key) => mPending?.GetValueOrDefault(key) ?? 0;

    public void InitZentLogging() => DataToCollect = [.. Enumerable.Range(1, LoggedEntries).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    protected override void OnDestroy()
    {
        if (DataToCollect is null || Runtime.OptionalService<DataFolder>() is not { } folder)
            return;
        try
        {
            File.AppendAllLines(Path.Combine(folder.Path, LogFileName), DataToCollect);
        }
        catch (IOException exception)
        {
            Log.LogWarning(exception, "The developer log could not be written");
        }
    }
}
