/*
 * Holds the solutions to the treasure hunt's activities as extension methods on App, so that tests
 * can play an activity through by one call. Solve picks the solution by template name, and the
 * solutions read the running template's own objects to learn where to tap or drag. They expect
 * play to have begun, since Stage.Find must find the template.
 */
using OttoAndOla.KeyGame;

namespace OttoAndOla.Tests;

/// <summary>How a child solves each activity of the treasure hunt.</summary>
static class TreasureHunt
{
    public static readonly string[] Chain = ["MapGame", "JunctionGame", "BagGame", "KeyGame", "RockGame", "CoinGame"];

    extension(App app)
    {
        public void SolveMap()
        {
            var map = Stage.Find<MapGame.MapGame>()!;
            // The pieces slide in by groups of three, 3-5-8, 0-1-4 and 2-6-7, so a piece of a
            // later group can't be asked for sooner.
            foreach (var index in new[] { 3, 5, 8, 0, 1, 4, 2, 6, 7 })
            {
                var piece = map.pieces[index];
                // The parent carries the group, and its local x reaches 0 when the slide is over.
                // Dragging earlier would grab a moving piece.
                app.WaitUntil(() => piece.pieceObject.IsActive && Math.Abs(piece.pieceObject.Parent!.LocalXY.X) < 0.01f);
                app.DragInWorld(piece.pieceObject, piece.outlineObject.XY);
            }
        }

        public void SolveJunction() => app.Tap("Sign2");

        public void SolveBag() => app.Tap("compass");

        public void SolveKeys()
        {
            var game = Stage.Find<KeyGame.KeyGame>()!;
            foreach (var key in game.Keys)
            {
                // Touch is off while the previous key is being dealt with, so each drag waits for
                // it.
                app.WaitUntil(() => game.bEnableTouch);
                var keyhole = game.Locks.Single(lockPart => lockPart.requiredKeyType == key.keyType).keyHoleObject;
                app.DragInWorld(key.keyObject, keyhole.XY);
            }
        }

        public void SolveRocks()
        {
            var game = Stage.Find<RockGame.RockGame>()!;
            app.WaitUntil(() => game.enableClick);
            app.PanTo(-1.85f);
            app.Tap(RockGame.RockGame.EagleRock);
        }

        /// <summary>Drags the cliffs, slowly enough to be no tap, until the camera stands at x.</summary>
        public void PanTo(float x)
        {
            var camera = Camera.Main!;
            // World units become pixels, and the cliffs are dragged opposite to the camera's way.
            // From 0 to -1.85 this is 1.85 units to the right, lengthened by a fifth to 2.22.
            var by = (camera.Node.X - x) * camera.PixelsPerUnitAt(0);
            app.Swipe((960, 700), new Vector2(by * 1.2f, 0), seconds: 0.6f);
        }

        public void SolveCoin()
        {
            app.Tap("goblet");
            app.Wait(0.6f);
            app.Tap(CoinGame.CoinGame.Coin);
        }

        public void Solve(string template)
        {
            switch (template)
            {
                case "MapGame": app.SolveMap(); break;
                case "JunctionGame": app.SolveJunction(); break;
                case "BagGame": app.SolveBag(); break;
                case "KeyGame": app.SolveKeys(); break;
                case "RockGame": app.SolveRocks(); break;
                case "CoinGame": app.SolveCoin(); break;
            }
        }
    }
}
