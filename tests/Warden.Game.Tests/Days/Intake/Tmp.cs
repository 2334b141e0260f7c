/*
 * Plays row 2 to its end for both genders with seeds 1, 3, 5 and 7, and writes one line per run
 * with the seconds each soaping (S) and watering (W) lasted.
 */
using Warden.Day2Shower;
namespace Warden.Tests;
public class TmpTimes { [Fact] public void Go() { var sb=new System.Text.StringBuilder();
 foreach (var g in new[]{Gender.Male,Gender.Female}) for (int s=1;s<9;s+=2){ using var run=new GameRun(new(){Seed=s,Prison=g}); run.Resume("2/"); run.TapToPlay();
 var m=ShowerManager.Required; var st=m.CurrentState; float t=Clock.Time;
 run.Stepped+=()=>{ if(m.CurrentState!=st){ if(st is ShowerManager.State.Soaping or ShowerManager.State.Watering) sb.Append($"{st.ToString()[0]}{Clock.Time-t:F1} "); st=m.CurrentState;t=Clock.Time;}};
 Player.Finish(2,run); sb.AppendLine(); } File.WriteAllText("/tmp/photo-times",sb.ToString()); } }
