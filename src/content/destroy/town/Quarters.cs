/*
 * Furnishes the town's blocks, one method for each kind. Town's map holds these methods as
 * delegates and calls each with a new Block. A method first has Pave lay the ground, pavement and
 * traffic, then adds its own things through EachSide, which turns the south-side coordinates to
 * each of the four sides; what is put outside EachSide is placed once, unturned. The blocks draw
 * on one shared Rng, so adding or removing a random pick changes the choices that follow it.
 */
namespace Murrel.Content.Destroy;

/// <summary>The kinds of block that the town is made of.</summary>
internal static class Quarters
{
    public static void Homes(Block block)
    {
        block.Pave(Paving.Gardens, Furniture.Trees[0]);
        block.EachSide(_ =>
        {
            // Next steps on through the list from the block's random start, so successive sides
            // get successive houses, where Any could repeat one.
            block.Put(block.Next(Buildings.Houses), -7, -6.6f);
            foreach (var x in (float[])[-11, -3, 6.8f, 11])
                block.Put(Furniture.Fence, x, -13.6f);
            block.Put(Furniture.Bush, 0.5f, -9, yaw: 90);
        });
        block.Put(block.Any(Furniture.Trees), 0, 0);
    }

    public static void Shops(Block block)
    {
        // Any is drawn once, before Pave runs, so the four pavements of this block share one kind
        // of tree.
        block.Pave(Paving.Yard, block.Any(Furniture.Trees));
        block.EachSide(_ =>
        {
            block.Put(block.Next(Buildings.Shops), -7.5f, -8.5f);
            block.Put(block.Any(Furniture.Parasols), 1, -11);
        });
    }

    public static void Towers(Block block)
    {
        block.Pave(Paving.Yard, Furniture.Trees[1]);
        block.EachSide(_ =>
        {
            block.Put(block.Next(Buildings.Towers), -8, -8);
            block.Put(Furniture.Bush, 0, -12.5f);
        });
    }

    public static void Park(Block block)
    {
        block.Pave(Paving.Park, Furniture.Bush);
        block.PutLandmark(Landmarks.Fountain, 0, 0);
        block.EachSide(side =>
        {
            block.Put(block.Next(Furniture.Trees), -11, -11);
            block.Put(block.Next(Furniture.Trees), 6, -10.5f);
            block.Put(side % 2 == 0 ? Furniture.Swing : Furniture.Blocks, -5.5f, -9.5f);
            block.Put(Furniture.Bench, -5.4f, -5.4f, yaw: 225);
        });
    }

    public static void Market(Block block)
    {
        block.Pave(Paving.Square, Furniture.Trees[2]);
        block.Put(Buildings.ClockTower, 0, 0);
        block.EachSide(_ =>
        {
            block.Put(block.Next(Furniture.Stalls), -3.5f, -11);
            block.Put(block.Next(Furniture.Stalls), 3.5f, -11);
            block.Put(block.Any(Furniture.Parasols), 10.5f, -10.5f);
        });
    }

    /// <summary>Parked so that one bang runs down both rows.</summary>
    public static void CarPark(Block block)
    {
        block.Pave(Paving.CarPark, Furniture.Trees[0]);
        block.EachSide(side =>
        {
            // Sides 0 and 2 get six cars, at x = -10, -6, -2, 2, 6 and 10; the other two sides get
            // none, as their rows would cross these.
            for (var bay = 0; bay < (side % 2 == 0 ? 6 : 0); bay++)
                block.Put(block.Next(bay == 3 ? Cars.Saloons : Cars.Bubbles), 4 * bay - 10, -8, yaw: 0);
        });
        // The tanker and pumps stand along the middle, between the rows at z = -8 and z = 8.
        block.Put(Cars.Tanker, 10, 0, yaw: 0);
        block.Put(Furniture.Pump, 4, 0, yaw: 90);
        block.Put(Furniture.Pump, -2, 0, yaw: 90);
    }

    public static void Works(Block block)
    {
        block.Pave(Paving.Yard, Furniture.Barrel);
        block.EachSide(side =>
        {
            if (side % 2 == 0)
            {
                block.Put(Buildings.Factory, -7, -8.5f);
                // Leaves only this side's callback; EachSide still goes on to the next side.
                return;
            }

            block.PutLandmark(Landmarks.WaterTower, -10.5f, -10.5f);
            block.Put(Cars.Tanker, -4, -8, yaw: 0);
            block.Put(Furniture.Blocks, -10, -4);
            block.Put(Furniture.Barrel, 0, -11);
        });
    }
}
