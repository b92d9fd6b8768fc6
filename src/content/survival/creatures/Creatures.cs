using Thornvale;
using static Thornvale.Definitions;

namespace Chatterpaws.Content;

/// <summary>Where the game finds the creatures' definitions, and the hen that is carried as an item.</summary>
public static class Creatures
{
    public static readonly ResourceFolder[] Folders =
    [
        Folder(DefinitionFolders.Characters, typeof(WildAnimals), typeof(Companions), typeof(Birds)),
        Folder(DefinitionFolders.Items, typeof(Birds)),
    ];
}
