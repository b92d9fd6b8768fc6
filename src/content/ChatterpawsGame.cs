namespace Chatterpaws.Content;

/// <summary>The whole game, as the platform is told about it.</summary>
public static class ChatterpawsGame
{
    public static GameDefinition Definition { get; } =
        new()
        {
            ProductName = "Chatterpaws",
            Settings = Settings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json")),
            DressDialog = DialogLook.Dress,
            Layers = Layers.ByName,
            IgnoredLayerPairs = Layers.Apart,
            Scenes =
            [
                .. AppScenes.All,
                .. PuzzleScenes.All,
                MapScene.Scene,
                .. RunnerLevel.Scenes,
                Homestead.Scene,
                Caves.Scene,
                Wilds.Scene,
            ],
            Resources =
            [
                PuzzleScenes.Pictures,
                .. MapAnimals.Folders,
                ObstacleGroups.Folder,
                .. SurvivalDefinitions.Folders,
            ],
            // The survival controls read the keys and pointer before anything acts on them in the same frame. A
            // generated world is built before the game manager rebuilds the save, so that saved things have ground
            // to land on and the starting zone is found from where the scene, not the save, puts the player.
            HandlerOrder = new(
                First:
                [
                    typeof(Thornvale.PlayerControls),
                    typeof(Thornvale.PlayerControlsMouse),
                    typeof(Thornvale.WorldGen.WorldGenerator),
                    typeof(Thornvale.WorldGen.BiomeGenerator),
                ],
                Last: [typeof(CameraFloor), typeof(App.VrelWater)]
            ),
        };
}
