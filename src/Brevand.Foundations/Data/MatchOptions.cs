namespace Brevand.Data;

/// <summary>How well a computer-controlled side plays.</summary>
public enum AILevel { Amateur, SemiPro, Professional, WorldClass, Legendary }

/// <summary>The light in which a match is played.</summary>
public enum DayTimes { Morning, Afternoon, Night }

/// <summary>The grounds at which a match can be played.</summary>
public enum StadiumType { SmallStadium }
