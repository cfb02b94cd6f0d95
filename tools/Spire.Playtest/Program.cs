/*
 * Sets up the native heap before any command runs, then exits with the command's status.
 */
using Spire.Playtest;
using Spire.Ui.Drawing;

NativeHeap.Configure();
return Commands.Run(args);
