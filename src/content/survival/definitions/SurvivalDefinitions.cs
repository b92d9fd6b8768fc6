/*
 * Gathers the classes that hold the game's definitions into one array, grouped under the resource
 * folder each group is served from, with the creatures' own folders added at the end.
 */
using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>The survival game's definitions, by the resource folder that the game loads each kind from.</summary>
public static class SurvivalDefinitions
{
    /// <summary>
    /// Gardens stands under both Items and Plants: a class with two kinds of definition needs an
    /// entry for each.
    /// </summary>
    public static readonly ResourceFolder[] Folders =
    [
        Folder(
            DefinitionFolders.Items,
            typeof(Gathered),
            typeof(Crafted),
            typeof(Meals),
            typeof(Tools),
            typeof(Wearables),
            typeof(Reading),
            typeof(Gardens),
            typeof(TrapKits),
            typeof(Finds)
        ),
        Folder(
            DefinitionFolders.Constructions,
            typeof(Structures),
            typeof(Outbuildings),
            typeof(WildKinds),
            typeof(Traps)
        ),
        Folder(DefinitionFolders.Plants, typeof(Gardens), typeof(Shore)),
        .. Creatures.Folders,
    ];
}
