// Tones in place of the game's sounds. Browsers let a page make sound only after a touch, so nothing plays
// until unlock() has been called from a pointer event.
let context = null;
// The tones still sounding, by the name of the sound they stand for, so that a sound the game stops falls silent.
const sounding = new Map();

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

export function tone(key, frequency, seconds) {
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
  const voice = { oscillator, gain };
  let voices = sounding.get(key);
  if (!voices) {
    voices = new Set();
    sounding.set(key, voices);
  }
  voices.add(voice);
  oscillator.onended = () => {
    voices.delete(voice);
    if (voices.size === 0 && sounding.get(key) === voices) {
      sounding.delete(key);
    }
  };
}

export function stopTone(key) {
  const voices = sounding.get(key);
  if (!voices || context === null) {
    return;
  }
  const now = context.currentTime;
  for (const { oscillator, gain } of voices) {
    // A short fade rather than a cut, so stopping does not click either.
    gain.gain.cancelScheduledValues(now);
    gain.gain.setValueAtTime(Math.max(gain.gain.value, 0.0001), now);
    gain.gain.exponentialRampToValueAtTime(0.0001, now + 0.02);
    oscillator.stop(now + 0.03);
  }
}
