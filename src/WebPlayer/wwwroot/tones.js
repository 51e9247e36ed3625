// Tones in place of the game's sounds. Browsers let a page make sound only after a touch, so nothing plays
// until unlock() has been called from a pointer event.
let context = null;

export function unlock() {
  if (context === null) {
    const Context = window.AudioContext || window.webkitAudioContext;
    if (!Context) {
      return;
    }
    context = new Context();
  }
  if (context.state === 'suspended') {
    context.resume();
  }
}

export function tone(frequency, seconds) {
  if (context === null || context.state !== 'running') {
    return;
  }
  const start = context.currentTime;
  const oscillator = context.createOscillator();
  const gain = context.createGain();
  oscillator.type = 'triangle';
  oscillator.frequency.value = frequency;
  // A soft attack and an exponential fade, so no tone clicks.
  gain.gain.setValueAtTime(0.0001, start);
  gain.gain.exponentialRampToValueAtTime(0.15, start + 0.01);
  gain.gain.exponentialRampToValueAtTime(0.0001, start + seconds);
  oscillator.connect(gain).connect(context.destination);
  oscillator.start(start);
  oscillator.stop(start + seconds + 0.02);
}
