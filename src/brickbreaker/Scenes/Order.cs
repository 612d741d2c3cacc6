/*
 * Sorting numbers shared by sprites and canvases, a larger one being drawn over a smaller: the
 * slots' stars at 30 cover the banner at 20, and the popups at 40 cover both.
 */
namespace BrickBreaker;

/// <summary>What is drawn over what.</summary>
static class Order
{
    public const int Backdrop = -10;
    public const int Weather = -8;
    public const int Brick = 0;
    public const int Shards = 2;
    public const int Hero = 4;
    public const int Paddle = 5;
    public const int Item = 7;
    public const int Ball = 9;
    public const int Sparks = 11;
    public const int Tutorial = 15;
    public const int Hud = 20;
    public const int OverHud = 30;
    public const int Popups = 40;
    public const int Countdown = 50;
    public const int Developer = 60;
}
