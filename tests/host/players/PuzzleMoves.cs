using Chatterpaws.Puzzle;

namespace Chatterpaws.Testing;

/// <summary>Plays the picture puzzle by dragging.</summary>
public static class PuzzleMoves
{
    extension(Headless game)
    {
        /// <summary>From the pet, opens the first picture and waits for its pieces to be dealt.</summary>
        public void OpenFirstPuzzle()
        {
            game.Click("Puzzle");
            game.UntilScene(PuzzleKeys.MenuScene);
            game.Run(0.5f);
            game.Click("Puzzle_1");
            game.UntilScene(PuzzleKeys.GameScene);
            game.Run(2);
        }

        /// <summary>The pixel in the middle of the piece that is in a cell.</summary>
        public Vector2 Cell(int row, int column) =>
            game.PixelOf(game.Find(ZorvPuzzleController.ArrIndexToPieceName(row, column)).Position);

        public void UntilPiecesRest()
        {
            game.Until(() => game.Find<ZorvPuzzleController>()._piecePickingAllowed, seconds: 2);

            // What is shown trails the last physics step.
            game.Step(2);
        }

        public void SolvePuzzle()
        {
            foreach (
                var piece in Stage
                    .FindAll<ZorvPieceController>()
                    .Where(piece => piece.Owner.Name != piece.OrigionalName)
            )
            {
                game.UntilPiecesRest();
                game.Drag(game.PixelOf(piece.Owner.Position), game.PixelOf(game.Find(piece.OrigionalName).Position));
            }
        }
    }
}
