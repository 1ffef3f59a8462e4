// Holds a file open, as an antivirus, a backup or a sync tool does on Windows, until a second file appears: without
// sharing, or letting others read it with "read". Usage: Hold FILE RELEASE [read]
var share = args.Length > 2 && args[2] == "read" ? FileShare.Read : FileShare.None;
using var held = new FileStream(args[0], FileMode.Open, FileAccess.Read, share);
Console.WriteLine($"Holding {args[0]}");
while (!File.Exists(args[1]))
{
    Thread.Sleep(100);
}
