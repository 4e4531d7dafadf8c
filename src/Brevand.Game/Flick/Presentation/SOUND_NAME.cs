/*
 * Keys by which SoundManagerFlick finds a sound's file and its emitter; None has no file.
 */
namespace Brevand.Flick.Presentation;

/// <summary>The flick games' own sounds.</summary>
public enum SOUND_NAME
{
    Shoot,
    GoalKeeper_Catch,
    Whistle,
    Crowd_Goal,
    Crowd_Out,
    Button,
    Ball_Hit_Bar,
    Ball_Hit_Net,
    Ball_Hit_Player_Wall,
    Ball_Hit_Goal,
    Ball_Hit_Goal_Extra,
    BG_Crowd,
    BG_Menu,
    BG_Menu1,
    None,
}
