/*
 * Keeps the display switches as plain static fields, so one value serves every creature and
 * changing it for one changes it for all. The Show flags start false and the foldouts start true.
 * Nothing in this class saves or resets them, so a change lasts as long as the loaded program
 * does.
 */
namespace VYN.Creatures.Objects;

/// <summary>The show and foldout flags that all creatures share.</summary>
public static class GlobalDisplayData
{
    /// <summary>Every <see cref="DisplayData"/> reads and writes the flag of the same name here, in place of its own.</summary>
    public static bool UseGlobalAll;

    public static bool ShowOptions, ShowHelp, ShowDebug, ShowInfo, ShowEssentials, ShowEnvironment, ShowStatus, ShowMissions;
    public static bool ShowInteraction, ShowBehaviour;
    /// <summary>
    /// In a list like this each name needs its own "= true", because an initializer covers only the
    /// name before it. A foldout added without one would start closed.
    /// </summary>
    public static bool FoldoutEssentials = true, FoldoutEssentialsHome = true, FoldoutEssentialsBehaviours = true;
    public static bool FoldoutEssentialsMotion = true, FoldoutEssentialsBodyParts = true, FoldoutEssentialsSystem = true;
    public static bool FoldoutBehaviours = true, FoldoutMissions = true, FoldoutStatus = true, FoldoutStatusVital = true;
    public static bool FoldoutStatusCharacter = true, FoldoutStatusSensory = true, FoldoutStatusInfos = true;
    public static bool FoldoutStatusBasics = true, FoldoutStatusAdvanced = true, FoldoutStatusInfluence = true;
    public static bool FoldoutStatusMemory = true, FoldoutStatusDynamicInfluences = true, FoldoutStatusInventory = true;
    public static bool FoldoutInteraction = true, FoldoutEnvironment = true;

    // These have no local twin.
    public static bool ShowHelpDescription, ShowHelpTarget, ShowHelpBehaviour, ShowStatusAdvanced, ShowMissionsOutpost;
    public static bool ShowMissionsEscort, ShowMissionsPatrol, ShowBehaviourMove, ShowBehaviourAudio, ShowBehaviourInluences;
    public static bool ShowBehaviourEffect, ShowBehaviourLink, ShowBeta;
    public static bool FoldoutWizard = true, FoldoutMissionOutpost = true, FoldoutMissionEscort = true, FoldoutMissionPatrol = true;
    public static bool FoldoutMemory = true;
}
