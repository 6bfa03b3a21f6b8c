namespace Quorvik.Game;

/// <summary>How a cell of a level list is shown: solved, not yet reached, or reached but unsolved.</summary>
public enum LevelState { None, Unlock, Lock, Skip }

/// <param name="index">The position, from 0, of the level that the trail game precedes.</param>
public sealed record TrailItem(string levelName, string listName, int index, int status);

/// <summary>What the level list shows. Status codes are 1 solved, 2 reached, 3 not yet reached.</summary>
public sealed record LevelInfoModel(
    string titleName, string @new, string lvEndGuide, int[] LevelStatus, TrailItem[] trailItems,
    int listType, bool soundEffect, bool backCtrl, ThemeInfo? themeConfig, SaleInfo? saleInfo = null);

/// <summary>The place of a special offer in the level list, which shows none at present.</summary>
public sealed record SaleInfo;
