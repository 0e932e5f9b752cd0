/*
 * Names the symbols that widgets and sketches draw; a member becomes a path when Figure converts
 * it through IconShapes.Of.
 */
namespace Murrel.Content;

/// <summary>The theme's drawn symbols.</summary>
public enum Icon
{
    Home, Back, Close, Play, Pause, Restart, Tick, Plus, Minus, Gear, Exit, Save, Download, Question, Skip, Undo,
    Left, Right, Up, Down,
    SoundOn, SoundOff, Music, Microphone, Camera, Share, Video, Apps, Rotate, Hand, Eye,
    /// <summary>
    /// Emblem names its widget after the member, so Coin gives "CoinIcon" and renaming a member
    /// renames that widget.
    /// </summary>
    Star, Heart, Coin, Cup, Crown, Gem, Gift, Lock, Cart, Clock, Flag, Bulb, Shield, Magnet, Bolt, Flame, Fuel, Rocket,
    Drop, Sun, Sunrise, Moon, Cloud, Rain, Storm, Snow, Fog, Wind, Leaf,
    Map, Games, City, Car, Paw, Claw, Roar, Dash, Wing, Land, Meat, Ball, Egg, Brush,
}
