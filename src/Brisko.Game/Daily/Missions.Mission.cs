/*
 * Holds one task and counts its progress. The owner creates it and calls Register, which lets the
 * kind subscribe a handler; that handler ends in OnEventAction, which raises the count, completes
 * the task at its target and saves. Completion raises the events, drops the handler and announces
 * the task.
 */
namespace Brisko.Game.Daily;

public sealed partial class Missions
{
    /// <summary>One task of the current set, with the handler that it keeps on its kind's game event while open.</summary>
    public sealed class Mission
    {
        private readonly Missions owner;

        internal Mission(Missions owner, MissionData data, int variable, int countNeeded, int currentCount)
        {
            this.owner = owner;
            MissionData = data;
            DataIndex = data.Index;
            MissionVariable = variable;
            CountNeeded = countNeeded;
            CurrentCount = currentCount;
            // A stored row of 5 needed and 5 done comes back complete, and Restore then does not
            // register it.
            IsCompleted = currentCount >= countNeeded;
            Name = data.NameOf(countNeeded, variable);
            Description = data.DescriptionOf(countNeeded, variable);
        }

        public event Action? OnMissionCompleted;

        public int DataIndex { get; }
        public int MissionVariable { get; }
        public int CountNeeded { get; }
        public int CurrentCount { get; private set; }
        public bool IsCompleted { get; private set; }
        public string Name { get; }
        public string Description { get; }

        public MissionData MissionData { get; }

        /// <summary>
        /// The kind fills whichever of these three fits its event's signature; the reference is
        /// kept because unsubscribing needs the same delegate.
        /// </summary>
        public Action? Listener { get; set; }
        public Action<int>? ListenerWithInt { get; set; }
        public Action<int, int, int>? ListenerWithThreeInts { get; set; }

        /// <summary>The stored record: kind, variable, count needed, count done.</summary>
        public int[] ToArray => [DataIndex, MissionVariable, CountNeeded, CurrentCount];

        public MissionInfo MissionInfo => new(IsCompleted, Name, Description);

        public void SetDefaultListener() => Listener = () => OnEventAction(1);

        /// <summary>Counts events; only while the arena is unlocked, the task is current and still open.</summary>
        public void OnEventAction(int amount)
        {
            if (!owner.CountsNow() || !owner.IsCurrent(this) || IsCompleted)
                return;
            CurrentCount += amount;
            if (CurrentCount >= CountNeeded)
            {
                // Caps an overshoot: 4 done plus 3 with 5 needed is saved as 5.
                CurrentCount = CountNeeded;
                CompleteMission();
            }
            owner.SaveGame();
        }

        public void CompleteMission()
        {
            // Set before the events go out, because the dialog's handler rereads it for the check
            // marks and the claim button.
            IsCompleted = true;
            OnMissionCompleted?.Invoke();
            owner.RaiseMissionCompleted();
            DestroyMission();
            owner.AnnounceCompleted(this);
        }

        public void DestroyMission() => MissionData.DeregisterListener(this, MissionVariable);

        internal void Register() => MissionData.RegisterListener(this, MissionVariable);
    }
}
