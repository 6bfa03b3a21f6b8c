// Compiles a folder of SVGs into drawings, and exits with 2 on wrong arguments.
if (args is not [var from, var to])
{
    Console.Error.WriteLine("usage: Quorvik.Drawings <folder of SVGs> <folder for the compiled drawings>");
    return 2;
}
int count = CompiledDrawing.CompileAll(from, to);
Console.WriteLine($"{count} drawings compiled into {to}");
return 0;
