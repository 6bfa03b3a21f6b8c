/*
 * Gives common delegate types short names that the whole project can use, because a global using
 * reaches every file of the compilation.
 */
global using ActionBool = System.Action<bool>;
global using ActionGO = System.Action<Quorvik.Platform.Node>;
global using ActionInt = System.Action<int>;
global using ActionNone = System.Action;
global using ActionOperateStr = System.Action<Quorvik.Game.OperateCell, string>;
global using ActionResultBase = System.Action<Quorvik.Game.ResultBase>;
global using ActionString = System.Action<string>;

namespace Quorvik.Game;

public delegate void ActionT<in T>(T value);
