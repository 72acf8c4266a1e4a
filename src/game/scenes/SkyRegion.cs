using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The endless sky: one grid of stars and one of nebulae, both far below the plane of play.</summary>
public static class SkyRegion
{
    private const int TileCount = 9;

    /// <summary>The pictures with which the nebula tiles start, row by row.</summary>
    private static readonly int[] OpeningPictures = [3, 1, 4, 2, 0, 5, 4, 3, 1];

    /// <summary>Lays an object's x and y axes in the plane of play, which is where the sky's scripts move and turn things.</summary>
    private static readonly Quaternion FaceDown = Rotations.Euler(90f, 0f, 0f);

    public static void Build(Level level) => level.Hub.drawCallTest = [.. AddStars(level), .. AddNebulae(level.Scene)];

    private static Entity[] AddStars(Level level)
    {
        Entity grid = level.Scene.Add("Stars");
        BackgroundTileController stars = grid.Add(level.Stars);
        (stars.player, stars.size) = (level.Ship, Sky.StarPitch);
        (stars.tiles, stars.tileColliders) = AddTiles(grid, Sky.StarPitch);
        return Parts.Many(TileCount, id =>
            stars.tiles[id].With(new TileId { tileId = id }).AddChild("Picture").With(new Backdrop(Sky.Stars(seed: id))));
    }

    private static Entity[] AddNebulae(Scene scene)
    {
        Entity grid = scene.Add("Nebulae");
        NebulaController nebulae = grid.Add(new NebulaController { size = Sky.NebulaPitch });
        (nebulae.tiles, nebulae.tileColliders) = AddTiles(grid, Sky.NebulaPitch);
        Entity[] holders = [.. nebulae.tiles.Select(tile => tile.AddChild("Pictures"))];
        nebulae.nebulaTileId = Parts.Many(TileCount, id =>
        {
            holders[id].LocalRotation = FaceDown;
            int shown = OpeningPictures[id];
            return nebulae.tiles[id].Add(new NebulaTileId
            {
                tileId = id,
                pickId = shown,
                randomMoveLimit = Sky.NebulaDrift,
                nebulaPics = Parts.Many(Sky.Nebulae.Length, i => AddPicture(holders[id], Sky.Nebulae[i], on: i == shown)),
            });
        });
        return holders;
    }

    private static (Entity[] Tiles, Collider[] Volumes) AddTiles(Entity grid, float pitch)
    {
        Entity[] tiles = Parts.Many(TileCount, id =>
            grid.AddChild($"{grid.Name} {id}", at: new Vector3(id % 3 - 1, 0f, id / 3 - 1) * pitch));
        return (tiles, [.. tiles.Select(tile => tile.AddTrigger(new Vector3(pitch, 10f, pitch), Layers.Tile))]);
    }

    private static Entity AddPicture(Entity holder, Nebula nebula, bool on)
    {
        Entity picture = holder.AddChild("Nebula", on: on);
        AddUpright(picture, nebula.Clouds);
        if (nebula.GalaxyAt is { } place)
        {
            Entity galaxy = picture.AddChild("Galaxy", at: Vector3.Transform(place, Quaternion.Conjugate(FaceDown)));
            AddUpright(galaxy.With(new NebRotation { speed = 0.02f }), Sky.Galaxy);
        }
        return picture;
    }

    /// <summary>Specks are laid out with y up, so their object undoes its holder's turn.</summary>
    private static void AddUpright(Entity faceDown, Speck[] specks) =>
        faceDown.AddChild("Specks").With(new Backdrop(specks)).LocalRotation = Quaternion.Conjugate(FaceDown);
}
