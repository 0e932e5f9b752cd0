/*
 * Keeps each flag twice, in the instance and in a static field of the same name on
 * GlobalDisplayData, and lets the static switch UseGlobalAll choose which of the two the
 * properties use. Their accessors go through Read and Write, which find the static twin by
 * reflection, and Mirror copies all flags from one side to the other. As the switch is static,
 * flipping it through one instance redirects all others too.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace VYN.Creatures.Objects;

/// <summary>Which sections of a creature a tool shows and unfolds: by flags of its own, or by their global twins.</summary>
public class DisplayData
{
    public bool ShowOptions { get => Read(field); set => Write(ref field, value); }

    public bool ShowHelp { get => Read(field); set => Write(ref field, value); }

    public bool ShowDebug { get => Read(field); set => Write(ref field, value); }

    public bool ShowInfo { get => Read(field); set => Write(ref field, value); }

    public bool ShowEssentials { get => Read(field); set => Write(ref field, value); }

    public bool ShowEnvironment { get => Read(field); set => Write(ref field, value); }

    public bool ShowStatus { get => Read(field); set => Write(ref field, value); }

    public bool ShowMissions { get => Read(field); set => Write(ref field, value); }

    public bool ShowInteraction { get => Read(field); set => Write(ref field, value); }

    public bool ShowBehaviour { get => Read(field); set => Write(ref field, value); }

    /// <summary>
    /// The initializer fills the backing field directly and bypasses the setter, so creating an
    /// instance leaves the global flags alone.
    /// </summary>
    public bool FoldoutEssentials { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutEssentialsHome { get => Read(field); set => Write(ref field, value); }

    public bool FoldoutEssentialsBehaviours { get => Read(field); set => Write(ref field, value); }

    public bool FoldoutEssentialsMotion { get => Read(field); set => Write(ref field, value); }

    public bool FoldoutEssentialsBodyParts { get => Read(field); set => Write(ref field, value); }

    public bool FoldoutEssentialsSystem { get => Read(field); set => Write(ref field, value); }

    public bool FoldoutBehaviours { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutMissions { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatus { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatusVital { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatusCharacter { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatusSensory { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatusInfos { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatusBasics { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatusAdvanced { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatusInfluence { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatusMemory { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatusDynamicInfluences { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutStatusInventory { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutInteraction { get => Read(field); set => Write(ref field, value); } = true;

    public bool FoldoutEnvironment { get => Read(field); set => Write(ref field, value); } = true;

    public bool UseGlobal => GlobalDisplayData.UseGlobalAll;

    /// <summary>Switching it off hands this one's flags to the global ones first.</summary>
    public bool UseGlobalAll
    {
        get => GlobalDisplayData.UseGlobalAll;
        set
        {
            // The instance's flags overwrite the global ones here, so global values that should
            // survive must first be fetched with SetGlobalToLocal. Switching on copies nothing.
            if (!value)
                SetLocalToGlobal();
            GlobalDisplayData.UseGlobalAll = value;
        }
    }

    public void SetGlobalToLocal() => Mirror(fromGlobal: true);

    public void SetLocalToGlobal() => Mirror(fromGlobal: false);

    /// <summary>
    /// Needs a public static field named exactly like the property; without one the lookup gives
    /// null and the caller's access throws.
    /// </summary>
    private static FieldInfo Twin(string flag) => typeof(GlobalDisplayData).GetField(flag)!;

    /// <summary>
    /// The compiler fills in the calling property's name, so ShowHelp reads the twin ShowHelp
    /// without naming it.
    /// </summary>
    private static bool Read(bool own, [CallerMemberName] string flag = "") =>
        GlobalDisplayData.UseGlobalAll ? (bool)Twin(flag).GetValue(null)! : own;

    /// <summary>
    /// Takes the backing field by reference to assign it in place; while the switch is on, that
    /// field keeps its old value.
    /// </summary>
    private static void Write(ref bool own, bool value, [CallerMemberName] string flag = "")
    {
        if (GlobalDisplayData.UseGlobalAll)
            Twin(flag).SetValue(null, value);
        else
            own = value;
    }

    // Each flag is read on one side of the switch and written on the other.
    private void Mirror(bool fromGlobal)
    {
        var wasGlobal = GlobalDisplayData.UseGlobalAll;
        // The filter drops UseGlobal, which has no setter, and UseGlobalAll, whose setter would
        // call back into this method when given false.
        foreach (var flag in typeof(DisplayData).GetProperties().Where(flag => !flag.Name.StartsWith(nameof(UseGlobal))))
        {
            // With fromGlobal true, the switch goes on to read ShowHelp from its twin, then off so
            // that the same property's setter stores the value in the instance.
            GlobalDisplayData.UseGlobalAll = fromGlobal;
            var value = flag.GetValue(this);
            GlobalDisplayData.UseGlobalAll = !fromGlobal;
            flag.SetValue(this, value);
        }
        // Puts the switch back, so that copying alone does not change which side is in use.
        GlobalDisplayData.UseGlobalAll = wasGlobal;
    }
}
